/*
 * Gives a forklift its body: driving, turning, the boxes on its forks and the choice of a plant,
 * while the pooled states decide what it does next. The saved load is shown again before the state
 * machine starts, so no state acts on boxes that are still loading. CurrentStorage is the claimed
 * load and InstanceStorage the visible one; the two differ between a claim and the last pick-up.
 * OnHide drops the entity ids and the machine but leaves the saved load for the next showing.
 */
using Ostrel.Data;
using static Ostrel.EntityDataForkliftTruck;

namespace Ostrel;

/// <summary>A forklift: it fetches boxes from the fullest plant and puts them into the repository.</summary>
public sealed class EntityForkliftTruck() : EntityStorageShortcut<EntityDataForkliftTruck>(isOpenRepository: false), IPause
{
    public const string MoveFlag = "move";

    private const float TurnSeconds = 0.3f;

    private readonly int _moveHash = Animator.StringToHash(MoveFlag);
    /// <summary>
    /// One rule per truck, because IsLoading changes it for this truck alone.
    /// </summary>
    private readonly WalkOnTheRightRule _walkOnTheRightRule = new();
    /// <summary>
    /// Entity ids in the order of loading: the count gives the next free place on the forks, and
    /// the last id is the top box.
    /// </summary>
    private readonly List<int> _entityProductList = [];
    private readonly List<ForkliftTruckState> _stateList = [];
    private Animator _animator = null!;
    private Transform _storageRoot = null!;
    /// <summary>
    /// Null while a saved load is still being shown, and after OnHide.
    /// </summary>
    private Fsm<EntityForkliftTruck>? _fsm;
    private Tween? _turnTween;

    public bool IsPause { get; set; }

    public CustomPathFollower PathFollower { get; private set; } = null!;

    public EntityProcessingPlant? TargetPlant { get; set; }

    /// <summary>Set from a claim until the forklift is home again and empty.</summary>
    public bool IsWork { get; set; }

    /// <summary>Whether it keeps to the outward side of the lanes.</summary>
    public bool IsLoading { set => _walkOnTheRightRule.isLoadProduct = value; }

    private EntityProcessingPlantManager? Manager =>
        levelControl.GetLogic<EntityProcessingPlantManager>(levelControl.GetProcessingPlantManagerID());

    /// <summary>
    /// Two boxes to a layer: index 3 gives x 0.7 and y 0.6, the second box of the second layer.
    /// </summary>
    public static Vector3 GetBoxInitPos(int index) => new(BoxPosOffsetX * (index % 2), BoxPosOffsetY * (index / 2), 0);

    /// <summary>
    /// Without a plant the comparison is with null and yields false.
    /// </summary>
    public static bool CheckCanMoveToPlant(EntityProcessingPlant? plant) => plant?.MyEntityData.UntakenInstanceStorage > 0;

    public bool CheckCanUnload(EntityPlantRepository? repository) =>
        MyEntityData.InstanceStorage > 0 && repository is { MyEntityData.IsFull: false };

    public void SetDestination(Vector3 target, Action onArrived)
    {
        // A turn still running from the last stop would go on rotating the truck while it drives.
        _turnTween?.Kill();
        _animator.SetBool(_moveHash, true);
        PathFollower.SetDestinationPos(target, onArrived);
    }

    public void StopMove() => _animator.SetBool(_moveHash, false);

    /// <summary>Turns on the spot, until it is sent off again.</summary>
    public void TurnTo(Quaternion rotation) => _turnTween = Transform.TweenRotate(rotation, TurnSeconds);

    /// <summary>The plant with the most unclaimed boxes; of equals, the earliest.</summary>
    public EntityProcessingPlant? GetPlant()
    {
        if (Manager?.EntityProcessingPlantList is not { } plants)
        {
            Log.Debug("ProcessingPlantManager 为空");
            return null;
        }

        EntityProcessingPlant? fullest = null;
        for (int i = 0; i < plants.Count; i++)
        {
            // The strict comparison keeps the earlier plant on a tie: of 2, 5 and 5 the second
            // wins. If no plant has boxes the first is still returned, so callers must ask
            // CheckCanMoveToPlant; an empty list gives null.
            if (fullest is null || plants[i].MyEntityData.UntakenInstanceStorage > fullest.MyEntityData.UntakenInstanceStorage)
                fullest = plants[i];
        }
        return fullest;
    }

    public EntityPlantRepository? GetPlantRepositoryEntity() => Manager?.GetEntityPlantRepository();

    /// <summary>Asks for a box on the forks. Without a callback of the caller's, it is counted when it is shown.</summary>
    public void LoadProduct(Action<Entity>? onShowSuccess = null) => _entityProductList.Add(levelControl.LoadProductEntity(
        GetBoxInitPos(_entityProductList.Count), Quaternion.Identity, MyEntityData.ProductType, _storageRoot, onShowSuccess ?? CountBox));

    /// <summary>Puts the top box into the repository.</summary>
    public void Unload()
    {
        // Needs at least one box on the forks, which CheckCanUnload establishes; with an empty
        // list the index below would throw. Both counts fall before the event, whose handlers run
        // at once and so see the smaller load.
        MyEntityData.CurrentStorage--;
        MyEntityData.InstanceStorage--;
        int id = _entityProductList[^1];
        _entityProductList.RemoveAt(_entityProductList.Count - 1);

        // The box is looked up before it is hidden because the event needs its product type.
        if (levelControl.GetLogic<EntityProduct>(id) is { } box)
            GameEntry.Event.FireNow(this, OnForkliftTruckUnloadProductArgs.Create(box.MyEntityData.ProductType));
        else
            Log.Error("卸货 货物Entity不存在 EntityID:{0}", id);
        levelControl.HideEntity(id);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _animator = GameObject.GetInChildren<Animator>()!;
        _storageRoot = Transform.Require("StorageRoot");
        PathFollower = GameObject.Require<CustomPathFollower>();
        GameObject.Require<PathSeeker>().TraversalProvider = _walkOnTheRightRule;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var chapter = GameEntry.Data.GetData<DataPlayer>().CurrentLevel;
        // Comes before the state machine, whose first state starts driving and may soon claim
        // boxes, and so needs speed and capacity.
        SetLevels(chapter.ForkliftSpeedLevel, chapter.ForkliftCapacityLevel);
        Subscribe(OnForkliftTruckDataChangeArgs.EventId, RefreshLevelData);

        IsWork = MyEntityData.CurrentStorage != 0;
        for (int i = 0; i < MyEntityData.CurrentStorage; i++)
            LoadProduct(OnBoxRestored);
        // With no saved boxes there is no callback to start the machine, so it starts here.
        if (!IsWork)
            CreateFsm();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _entityProductList.Clear();
        DestroyFsm();
    }

    private void CountBox(Entity box) => MyEntityData.InstanceStorage++;

    private void OnBoxRestored(Entity box)
    {
        // The last box shown starts the machine: with a saved load of 3, that is the third
        // callback. Starting sooner would let Unload lower both counts while they are still being
        // compared here.
        if (++MyEntityData.InstanceStorage == MyEntityData.CurrentStorage)
            CreateFsm();
    }

    private void CreateFsm()
    {
        _stateList.AddRange(ForkliftTruckIdleState.Create(), ForkliftTruckLoadState.Create(), ForkliftTruckUnLoadState.Create());
        _fsm = GameEntry.Fsm.CreateFsm(Name, this, _stateList);
        _fsm.Start<ForkliftTruckIdleState>();
    }

    private void DestroyFsm()
    {
        // There is no machine if the truck is hidden before its saved boxes have appeared.
        if (_fsm is not null)
            GameEntry.Fsm.DestroyFsm(_fsm);
        // Released after the machine is destroyed, because releasing a state clears the Fsm
        // through which it reaches its owner.
        _stateList.ForEach(ReferencePool.Release);
        _stateList.Clear();
        _fsm = null;
    }

    private void RefreshLevelData(object sender, GameEventArgs e)
    {
        var change = (OnForkliftTruckDataChangeArgs)e;
        // Speed takes effect at once. Capacity counts from the next claim, so a load already
        // claimed keeps its size.
        SetLevels(change.SpeedLevel, change.StorageLevel);
    }

    private void SetLevels(int speedLevel, int storageLevel)
    {
        MyEntityData.RefreshDataBaseOnLevel(speedLevel, storageLevel);
        PathFollower.Speed = MyEntityData.Speed;
    }
}
