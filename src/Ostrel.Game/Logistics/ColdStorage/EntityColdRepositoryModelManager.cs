/*
 * Sets up the cold-storage area and keeps its belts in step with what the player has bought.
 * OnShow puts placeholders where transfer belts are missing, and InitEntity then offers the build
 * button or requests the parts; the first tap goes through InitEntity as well. Parts are only
 * requested here and add themselves to the lists when shown, so code that uses the lists must
 * allow for parts still pending. The feeder reads the same lists on each update, and events add
 * belts or change the speed.
 */
using Ostrel.Data;
using static Ostrel.EntityDataColdRepositoryModelManager;

namespace Ostrel;

/// <summary>
/// The cold-storage area: it shows the rooms, belts and dispatchers, and feeds them from the plant repository. Each part enters its
/// list as it is shown, and its place in that list is its index in the layout.
/// </summary>
public sealed partial class EntityColdRepositoryModelManager : EntityBuildingBase<EntityDataColdRepositoryModelManager>, IPause
{
    public const int FirstChapter = 4;

    /// <summary>
    /// A box enters once its show has completed and leaves through RemoveFindPathProduct; while it
    /// is listed, speed upgrades reach it.
    /// </summary>
    private readonly List<EntityFindPathProduct> _findPathProductList = [];

    /// <summary>The serial ids of the placeholders, the next belt's first.</summary>
    private readonly Queue<int> _lockTransferConveyorBeltList = [];

    private DataPlayer _dataPlayer = null!;
    private GameObject _objBuildBtn = null!;
    /// <summary>
    /// A copy of the saved build flag, taken in InitEntity. It decides whether a tap builds the
    /// area or opens the form.
    /// </summary>
    private bool _buildFlag;
    /// <summary>
    /// Counts requests, not shown belts. TransferConveyorBeltList grows only when a show completes,
    /// so going by its length could request the same belt twice.
    /// </summary>
    private int _requestedTransferBelts;

    /// <summary>
    /// Set in OnInit and cleared at shutdown. OnHide leaves it alone, so it can refer to an area
    /// that is hidden.
    /// </summary>
    public static EntityColdRepositoryModelManager? Instance { get; private set; }

    /// <summary>The rooms whose show has completed.</summary>
    public int EntityColdRepositoryCount { get; set; }

    public bool IsPause { get; set; }

    public List<EntityImportConveyorBelt> ImportConveyorBeltList { get; } = [];

    public List<EntityTransferConveyorBelt> TransferConveyorBeltList { get; } = [];

    public List<EntityColdRepository> ColdRepositoryList { get; } = [];

    public List<EntityDispatcher> DispatcherList { get; } = [];

    /// <summary>
    /// The ring sets this when it is shown and clears it when hidden, so it is null before the area
    /// is built.
    /// </summary>
    public EntityToColdRepositoryConveyorBelt? ToColdRepositoryConveyorBelt { get; set; }

    /// <summary>The boxes between the plant repository and their rooms.</summary>
    public IReadOnlyList<EntityFindPathProduct> FindPathProductList => _findPathProductList;

    private bool IsInChapter => _dataPlayer.CurrentLevel.CurrentLevel >= FirstChapter;

    /// <summary>What a tap on any built part of the area does.</summary>
    public static void OpenForm()
    {
        if (GameEntry.Data.GetData<DataPlayer>().CheckFunctionUnlock(EnumFunction.OpenCentralStorageUI))
            GameEntry.UI.OpenUIForm(EnumUIForm.UIColdRepository);
    }

    /// <summary>
    /// The results are indexes for GetDestinationPos.
    /// </summary>
    public static IReadOnlyList<int> GetDestinationIndexBaseOnColdRepositoryIndex(int coldRepositoryIndex) =>
        ColdRepositoryIndexToDestinationIndex[coldRepositoryIndex];

    public static Vector3 GetDestinationPos(int destinationIndex) => TransportDestination[destinationIndex];

    public EntityColdRepository GetEntityColdRepository(int index) => ColdRepositoryList[index];

    /// <summary>A room's type is its id. Null while the room is not shown.</summary>
    public EntityColdRepository? GetEntityColdRepository(EnumEntityColdRepository type)
    {
        foreach (var room in ColdRepositoryList)
        {
            if (room.MyEntityData.EntityColdRepositoryType == type)
                return room;
        }
        // This is also the answer for an id that no room has, so FindRoomFor can pass on a
        // negative id and simply get no room.
        return null;
    }

    public EntityDispatcher GetEntityDispatcher(int dispatcherIndex) => DispatcherList[dispatcherIndex];

    public void RemoveFindPathProduct(EntityFindPathProduct box) => _findPathProductList.Remove(box);

    /// <summary>The first tap builds the area, for good and for nothing.</summary>
    public override void OnRayHit()
    {
        if (!IsInChapter)
            return;

        if (_buildFlag)
        {
            OpenForm();
            return;
        }

        // Must be set before InitEntity, which reads it back into _buildFlag and would otherwise
        // stop after showing the button.
        _dataPlayer.GeneralLevel.IsBuildColdRepository = true;
        InitEntity(playShowAnimation: true);
        RunRayHitCallback();
        _dataPlayer.SaveData(forceSave: false);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Instance = this;
        GameEntry.AtShutdown(static () => Instance = null);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        _objBuildBtn = Transform.Require("BuildBillBoard").GameObject;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        EntityColdRepositoryCount = _requestedTransferBelts = 0;
        int places = GameEntry.Data.GetData<DataInConveyor>().GetMaxInConveyorCount();
        // With 2 belts bought and 5 places, placeholders go to 2, 3 and 4, and the head of the
        // queue is the place of the next belt to be bought. This runs before the chapter check, so
        // placeholders are shown in early chapters too.
        for (int belt = MyEntityData.TransferConveyorCount; belt < places; belt++)
            _lockTransferConveyorBeltList.Enqueue(levelControl.LoadEntityLockTransferConveyorBelt(ThresholdInitPos[belt]));

        // Below the first chapter InitEntity is not reached, so the button has to be off already.
        _objBuildBtn.SetActive(false);
        if (!IsInChapter)
            return;

        InitEntity(playShowAnimation: false);
        Subscribe(OnAddTransferConveyorArgs.EventId, AddTransferConveyorBelt);
        Subscribe(OnTransferConveyorUpgradedArgs.EventId, RefreshTransferConveyorBeltSpeed);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        // Rooms and belts take their index from the length of their list, so a list that kept old
        // entries would shift the whole layout at the next show.
        ImportConveyorBeltList.Clear();
        TransferConveyorBeltList.Clear();
        ColdRepositoryList.Clear();
        DispatcherList.Clear();
        _findPathProductList.Clear();
        _lockTransferConveyorBeltList.Clear();
        // The feeder looks this up only while it is null, so clearing it forces a fresh lookup
        // after the next show.
        _ppm = null;
    }

    private void InitEntity(bool playShowAnimation)
    {
        bool isOpen = _dataPlayer.CheckFunctionUnlock(EnumFunction.OpenCentralStorageBuild);
        _buildFlag = _dataPlayer.GeneralLevel.IsBuildColdRepository;
        _objBuildBtn.SetActive(isOpen && !_buildFlag);
        // An unbuilt area stops here with at most its button. A built one goes on if the function
        // is unlocked, or if the call comes from the tap, which passes true and so is not held
        // back by isOpen.
        if (!_buildFlag || !(isOpen || playShowAnimation))
            return;

        InitColdRepository(playShowAnimation);
        for (int belt = 0; belt < ImportBeltInitPos.Count; belt++)
            levelControl.LoadEntityImportConveyorBelt(this, playShowAnimation);
        for (int dispatcher = 0; dispatcher < DispatcherInitPos.Count; dispatcher++)
            levelControl.LoadEntityDispatcher(this, playShowAnimation);
        levelControl.LoadEntityToColdRepositoryConveyorBelt(this, playShowAnimation);
        // Requested after the dispatchers, because the feeder starts once a transfer belt is
        // listed and then uses that belt's index to pick from DispatcherList.
        ShowMissingTransferBelts();
    }

    private void InitColdRepository(bool playShowAnimation)
    {
        for (int room = 0; room < ColdRepositoryInitPos.Count; room++)
            levelControl.LoadEntityColdRepository(this, playShowAnimation);
    }

    private void ShowMissingTransferBelts()
    {
        for (; _requestedTransferBelts < MyEntityData.TransferConveyorCount; _requestedTransferBelts++)
            levelControl.LoadEntityTransferConveyorBelt(this);
    }

    private void AddTransferConveyorBelt(object sender, GameEventArgs e)
    {
        // Without a placeholder there is no place left for a belt, and the event is dropped before
        // the count changes.
        if (!_lockTransferConveyorBeltList.TryDequeue(out int placeholder))
            return;

        // The new count has to be in place before ShowMissingTransferBelts compares against it.
        // Going from 2 to 3 hides the placeholder of place 2 and requests one belt.
        MyEntityData.TransferConveyorCount = ((OnAddTransferConveyorArgs)e).TransferConveyorBeltCount;
        levelControl.HideEntity(placeholder);
        ShowMissingTransferBelts();
    }

    private void RefreshTransferConveyorBeltSpeed(object sender, GameEventArgs e)
    {
        // The level comes first, because the boxes and belts below read the speed that follows
        // from it.
        MyEntityData.SetSpeedLevel(((OnTransferConveyorUpgradedArgs)e).TransferConveyorBeltSpeedLevel);
        foreach (var box in _findPathProductList)
            box.SetSpeed(MyEntityData.TransferConveyorBeltSpeed);
        RefreshBeltSpeed();
    }

    private void RefreshBeltSpeed()
    {
        // Dividing by a belt's length turns box speed into belt lengths per second, which keeps
        // the scrolling level with the boxes. A speed of 2 on a belt 8 long would give 0.25. Each
        // belt's RefreshSpeed adds the sign for its own direction.
        float speed = MyEntityData.TransferConveyorBeltSpeed;
        foreach (var belt in TransferConveyorBeltList)
            belt.RefreshSpeed(speed / TransferConveyorBeltLength);
        foreach (var belt in ImportConveyorBeltList)
            belt.RefreshSpeed(speed / ImportBeltLength);
        ToColdRepositoryConveyorBelt?.RefreshSpeed(speed / ToColdRepositoryConveyorBeltLength);
    }
}
