/*
 * Sends the figure to a random post, lets it idle there for 10 to 15 seconds and then picks
 * another. Walk queues the turn, the move and the final turn as one tween sequence, whose
 * completion calls Rest to set the next start time; Update starts the next walk once that time has
 * come. Enabling begins a walk at once, and disabling kills the tweens tied to the object.
 */
namespace Ostrel;

/// <summary>Walks a figure between the four posts of the reception office. They lie in the space of the figure's parent.</summary>
public sealed class EntityReceptionist : Behaviour, IPause
{
    private const float _minWaitTime = 10;
    private const float _maxWaitTime = 15;
    private const float _moveTime = 2;
    private const float _rotationSpeed = 0.2f;

    private ClipPlayer? _animation;
    private double _nextMoveTime;
    /// <summary>
    /// -1 matches no post, so the first walk may go to any of them.
    /// </summary>
    private int _currentTargetIndex = -1;
    private bool _isMoving;

    /// <summary>Where she stands, and the yaw she takes there.</summary>
    public static IReadOnlyList<(Vector3 Position, float Yaw)> Posts { get; } =
    [
        (new(42.284f, 58.382f, -0.943f), -90),
        (new(42.15f, 58.382f, 1.034f), -20),
        (new(44.62f, 58.382f, 0.87f), 90),
        (new(44.95f, 58.382f, -2.22f), 90),
    ];

    public bool IsPause { get; set; }

    protected override void Awake() => _animation = GameObject.GetInChildren<ClipPlayer>();

    protected override void OnEnable()
    {
        // Rest clears the moving flag while this first walk still runs. They can't overlap: the
        // walk takes 0.2 + 2 + 0.2 = 2.4 seconds and the next is at least 10 away. Arrival calls
        // Rest again and draws a new wait.
        Walk();
        Rest();
    }

    protected override void Update()
    {
        if (!IsPause && !_isMoving && World.Time.Now >= _nextMoveTime)
            Walk();
    }

    protected override void OnDisable() => World.Tweens.KillAll(GameObject);

    private void Walk()
    {
        int previous = _currentTargetIndex;
        // Draws again until the post differs from the one she stands at, which ends only while
        // Posts holds at least two.
        while (_currentTargetIndex == previous)
            _currentTargetIndex = World.Random.Range(0, Posts.Count);

        var (position, yaw) = Posts[_currentTargetIndex];
        _isMoving = true;
        _animation?.Play("walk");
        // The look-at target is a world point, so the post is converted from the parent's space;
        // without a parent the two spaces are the same. The move itself stays local.
        World.Tweens.Sequence(GameObject)
            .Append(Transform.TweenLookAt(Transform.Parent?.TransformPoint(position) ?? position, _rotationSpeed))
            .Append(Transform.TweenLocalMove(position, _moveTime).SetEase(Ease.Linear))
            .AppendCallback(() => _animation?.Play("idle"))
            .Append(Transform.TweenLocalRotate(Rotations.Yaw(yaw), _rotationSpeed))
            .OnComplete(Rest);
    }

    private void Rest() => (_isMoving, _nextMoveTime) = (false, World.Time.Now + World.Random.Range(_minWaitTime, _maxWaitTime));
}
