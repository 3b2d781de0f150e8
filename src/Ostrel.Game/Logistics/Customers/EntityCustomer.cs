/*
 * Runs one customer's visit, from appearing to being hidden again. OnShow registers the customer
 * with the hub and either seats them at once or sends them walking to their seat, where delayed
 * calls settle them and then make the offer. From then on OnUpdate plays idle gestures, until the
 * hub calls MoveToCar with the car that brought them. That frees the seat, walks the customer to
 * the car door, starts the car's departure and hides the customer.
 */
namespace Ostrel;

/// <summary>Walks to a seat, makes an offer there, passes the time until it is answered, and walks back to the car.</summary>
public sealed class EntityCustomer(float seatTime, float standUpTime) : EntityLogicWithLevelControl<EntityDataCustomer>, IPause
{
    private const float SettleSeconds = 0.05f;
    private const float _seatOffetPosX = 0.156f;
    private const int SeatsPerSide = 2;
    private const int FewestRepeats = 5;
    private const int MostRepeats = 10;

    private static readonly int IsSeat = Animator.StringToHash(nameof(IsSeat));
    /// <summary>
    /// These serve both as animator triggers and as keys into _animationDurations, so the animator
    /// needs a clip of the same name for each, or the lookup in OnUpdate throws.
    /// </summary>
    private static readonly string[] _animationTriggers = ["Drink", "Look", "Talk"];

    /// <summary>Seconds from sitting down to the offer.</summary>
    private readonly float _seatTime = seatTime;

    /// <summary>Seconds from the answer to the first step.</summary>
    private readonly float _standUpTime = standUpTime;

    private Animator _animator = null!;
    private CustomPathFollower _pathFollower = null!;
    private Dictionary<string, float> _animationDurations = [];
    /// <summary>
    /// Lets OnUpdate play gestures. For a customer who walked in it turns true with the offer, not
    /// on sitting down.
    /// </summary>
    private bool _isSeat;
    private bool _isLeaving;
    private int _currentAnimIndex;
    /// <summary>
    /// How many more times the current gesture is to be played before another is chosen.
    /// </summary>
    private int _remainingTimes;
    private double _nextAnimTime;

    public bool IsPause { get; set; }

    private EntityOrderModelManager Hub => MyEntityData.EntityOrderModelManager;

    /// <summary>A customer leaves once: an order may still be rejected while they walk off after its acceptance.</summary>
    public void MoveToCar(EntityCustomerCar car)
    {
        // A second call would release the seat again, by which time it may belong to another
        // customer.
        if (_isLeaving)
            return;

        (_isLeaving, _isSeat) = (true, false);
        _animator.SetBool(IsSeat, false);
        // The seat is free from here on, before this customer has stood up, so the next one can
        // already be given it.
        Hub.NegotiationRoomMgr.ReleaseSeat(MyEntityData.SeatIndex);

        // Taken in world space now, while the car stands parked, and used after the delay.
        var door = car.Transform.TransformPoint(car.MyEntityData.UpPos);
        World.Tweens.DelayedCall(GameObject, _standUpTime, () => _pathFollower.SetDestinationPos(door, () =>
        {
            // The car starts backing out only once the customer has reached the door.
            car.Finish();
            levelControl.HideEntity(Id);
        }));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _pathFollower = GameObject.Require<CustomPathFollower>();
        _animator = GameObject.GetInChildren<Animator>(includeInactive: true)!;
        _animationDurations = _animator.Clips.ToDictionary(clip => clip.Name, clip => clip.Length);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Hub.CustomerList.Add(this);
        (_isSeat, _isLeaving) = (false, false);
        (_currentAnimIndex, _remainingTimes, _nextAnimTime) = (-1, 0, World.Time.Now);
        // Must come after the resets above, since for a customer who appears seated it sets
        // _isSeat to true.
        MoveToSeat(Hub.NegotiationRoomMgr.GetPosition(MyEntityData.SeatIndex), MyEntityData.IsInit);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!_isSeat || IsPause || World.Time.Now < _nextAnimTime)
            return;

        // With a draw of 5, the gesture is triggered five times, one clip length apart, and the
        // sixth pass chooses another.
        if (_remainingTimes <= 0)
            ChooseGesture();

        string gesture = _animationTriggers[_currentAnimIndex];
        _animator.SetTrigger(gesture);
        _remainingTimes--;
        _nextAnimTime = World.Time.Now + _animationDurations[gesture];
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Hub.CustomerList.Remove(this);
        base.OnHide(isShutdown, userData);
    }

    private void MoveToSeat(Vector3 seatPos, bool isInit)
    {
        if (isInit)
        {
            // A customer who appears seated skips the walk, the delays and MakeOffer, so no offer
            // is shown from here.
            _animator.SetBool(IsSeat, true);
            Settle(seatPos);
            _isSeat = true;
            return;
        }

        _pathFollower.SetDestinationPos(seatPos, () =>
        {
            _animator.SetBool(IsSeat, true);
            World.Tweens.DelayedCall(GameObject, SettleSeconds, () => Settle(seatPos));
            // Both delays count from arrival, so the offer comes _seatTime after sitting down, not
            // after settling.
            World.Tweens.DelayedCall(GameObject, _seatTime, MakeOffer);
        });
    }

    /// <summary>The two pairs of seats face each other.</summary>
    private void Settle(Vector3 seatPos)
    {
        // Seats 0 and 1 face towards negative X, higher ones towards positive X. The customer is
        // also shifted 0.156 the way they face.
        var facing = MyEntityData.SeatIndex < SeatsPerSide ? -Vector3.UnitX : Vector3.UnitX;
        (Transform.Position, Transform.Rotation) = (seatPos + facing * _seatOffetPosX, Rotations.Look(facing));
    }

    private void MakeOffer()
    {
        _isSeat = true;
        // The order may have been settled while the customer was walking or sitting down. Then
        // they just stay seated without an offer.
        if (Hub.IsPending(MyEntityData.OrderId))
            Hub.ShowOrder();
    }

    private void ChooseGesture()
    {
        int previous = _currentAnimIndex;
        // Draws until the gesture differs from the last, which needs at least two triggers to end.
        // The starting index of -1 matches none, so the first draw is open to all three.
        while (_currentAnimIndex == previous)
            _currentAnimIndex = World.Random.Range(0, _animationTriggers.Length);
        // The upper bound is exclusive, hence the added one: 5 to 10 plays.
        _remainingTimes = World.Random.Range(FewestRepeats, MostRepeats + 1);
    }
}

public sealed class EntityDataCustomer : EntityDataWithLevelControl
{
    public string OrderId { get; private set; } = "";

    public EntityOrderModelManager EntityOrderModelManager { get; private set; } = null!;

    public int SeatIndex { get; private set; }

    /// <summary>Whether the customer appears seated, rather than walking in.</summary>
    public bool IsInit { get; private set; }

    public static EntityDataCustomer Create(
        LevelControl levelControl, EntityOrderModelManager hub, string orderId, int seatIndex, bool isInit)
    {
        var data = Acquire<EntityDataCustomer>(levelControl);
        (data.EntityOrderModelManager, data.OrderId, data.SeatIndex, data.IsInit) = (hub, orderId, seatIndex, isInit);
        return data;
    }
}
