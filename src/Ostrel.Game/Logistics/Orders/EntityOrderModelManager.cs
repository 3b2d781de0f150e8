using Ostrel.Data;
using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

/// <summary>
/// The order hub, which turns stored products into delivered orders. Its customers, trucks and loop belt each have a partial file
/// in their own folder. The forms write the saved orders and trucks directly, and the hub acts on what it finds there.
/// </summary>
public sealed partial class EntityOrderModelManager : EntityLogicWithLevelControl<EntityDataOrderModelManager>, IPause
{
    private const int FirstOrderChapter = 4;

    private DataPlayer _dataPlayer = null!;

    /// <summary>The hub that was shown last. It stays set after the level is left.</summary>
    public static EntityOrderModelManager? Instance { get; private set; }

    /// <summary>Whether the saved orders and trucks have been restored. The hub does nothing before.</summary>
    public bool InitFinish { get; private set; }

    public bool IsPause { get; set; }

    internal long UtcTicks => World.Clock.GetUtcNow().UtcTicks;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        HeadPointTrans = Transform.Find(EntityOutColdRepositoryConveyorBelt.HeadPoint);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Instance = this;
        GameEntry.AtShutdown(static () => Instance = null);
        (InitFinish, _orderGenerateTimer) = (false, 0);
        _currentTransportFinishMinTime = _currentRentalFinishMinTime = CargoTruckData.NoTime;

        var saved = MyEntityData.GeneralLevelData;
        MyEntityData.BeltSpeed = BeltSpeedOf(saved.OutConveyorBeltSpeedLevel);
        if (saved.IsBuildColdRepository)
            levelControl.LoadEntityOutColdRepositoryConveyorBelt(this, MyEntityData.PlayAnimation);

        if (_dataPlayer.CurrentLevel.CurrentLevel < FirstOrderChapter)
        {
            ShowLockDocks(firstIndex: 0);
            return;
        }

        Init(playAnimation: false);
        Subscribe(OpenFunctionEventArgs.EventId, OpenFunctionHandler);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!InitFinish)
            return;

        WatchTheClock();
        UpdateHeadPointTrans(elapseSeconds);
        UpdateConveyorNode();
        HandleTask();
        TryToCreateOrder(elapseSeconds);
        TryToAssignDockToCargoTruck();
        UpdateOrderTime();
        UpdateRentalTime();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        ClearCustomers();
        ClearTrucks();
        ClearBelt();
    }

    /// <summary>Shows the docks, the first of which runs <see cref="InitOrderModel"/>.</summary>
    private void Init(bool playAnimation)
    {
        var saved = MyEntityData.GeneralLevelData;
        ShowLockDocks(firstIndex: saved.DockCount);

        _isFinishGuideOrder = saved.IsFinishGuideOrder;
        if (!_isFinishGuideOrder && MyEntityData.OrderDic.Count == 0)
            AddGuideOrder();

        for (int i = 0; i < saved.DockCount; i++)
            levelControl.LoadEntityDock(this, playAnimation);
    }

    private void ShowLockDocks(int firstIndex)
    {
        for (int index = firstIndex; index < GameEntry.Data.GetData<DataDock>().MaxDockCount; index++)
            _lockDockList.Add(levelControl.LoadEntityLockDock(ThresholdInitPos[index]));
    }

    private void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);
}
