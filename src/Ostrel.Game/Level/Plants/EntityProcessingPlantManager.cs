/*
 * Builds the plant area from the saved records when it is shown and steps the standing plants on
 * every update. Each record leads to a plant, or to a foundation with a construction site on it if
 * the plant is on offer; slots at the end of the position table are shown as locked. Entities join
 * the lists in their load callbacks, so a list holds what stands and not what was asked for.
 * Events then add to the layout: a purchase swaps a site for a plant, an opened function offers
 * new sites, and a new forklift record gets its truck. OnHide empties the bookkeeping for the next
 * layout.
 */
using Ostrel.Data;
using static Ostrel.EntityDataProcessingPlantManager;

namespace Ostrel;

/// <summary>Lays the plant area out from the saved chapter, keeps it up with purchases and unlocks, and runs the plants.</summary>
public sealed class EntityProcessingPlantManager : EntityLogicWithLevelControl<EntityDataProcessingPlantManager>, IPause
{
    /// <summary>
    /// In the order in which the plants finished loading, which need not be that of their ids.
    /// </summary>
    private readonly List<EntityProcessingPlant> _plants = [];
    private readonly List<EntityConstruct> _entityConstructList = [];
    private readonly List<EntityFoundation> _entityFoundationList = [];

    /// <summary>The plants whose site has been asked for, whether or not it stands yet.</summary>
    private readonly HashSet<int> _offeredPlantIds = [];

    private DataPlayer _dataPlayer = null!;
    /// <summary>
    /// How many saved records have been given a truck, and so also the index of the next record to
    /// serve.
    /// </summary>
    private int _forkliftCount;

    public static EntityProcessingPlantManager? Instance { get; private set; }

    public bool IsPause { get; set; }

    public IReadOnlyList<EntityProcessingPlant> EntityProcessingPlantList => _plants;

    public bool IsAPlantShortOfHoney => _plants.Exists(static plant => plant.IsShortOfHoney);

    public IReadOnlyList<EntityConstruct> EntityConstructList => _entityConstructList;

    public int EntityPlantRepositoryID { get; private set; }

    public EntityPlantRepository? GetEntityPlantRepository() => levelControl.GetLogic<EntityPlantRepository>(EntityPlantRepositoryID);

    /// <summary>Null unless the plant stands.</summary>
    public EntityProcessingPlant? FindPlant(int plantId) => _plants.Find(plant => plant.MyEntityData.PlantId == plantId);

    /// <summary>Null unless the plant's construction site stands.</summary>
    public EntityConstruct? FindConstruct(int plantId) => _entityConstructList.FindLast(site => site.MyEntityData.PlantId == plantId);

    /// <summary>Offers a plant for sale, unless it is built, is absent from the chapter or has its site already.</summary>
    public void ShowConstruct(int plantId)
    {
        // The pattern fails both for a missing record and for a level above 0, so neither gets a
        // site.
        if (_dataPlayer.GetLevelPlantData(plantId) is not { PlantLevel: 0 } record || _offeredPlantIds.Contains(plantId))
            return;

        // Changes the record in memory; OnOpenFunction saves once it has gone through the types.
        // The state lets the next layout show the site again.
        record.PlantState = LevelPlantState.Construct;
        ShowSite(plantId, site => site.ShowTween());
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Instance = this;
        GameEntry.AtShutdown(static () => Instance = null);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        InitProcessingPlant();
        InitEntityForkliftTruck();
        EntityPlantRepositoryID = levelControl.LoadPlantRepository();
        // The handlers come after the layout, which has by then filled _offeredPlantIds and
        // _forkliftCount, the two things they rely on to avoid doubles.
        Subscribe(OnAddNewPlantArgs.EventId, CreateNewPlant);
        Subscribe(OnForkliftTruckCountAdded.EventId, CreateNewForkLift);
        Subscribe(OpenFunctionEventArgs.EventId, OnOpenFunction);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // DoWork must not lead to a plant being added or removed on the spot, because changing a
        // List during its foreach throws.
        foreach (var plant in _plants)
            plant.DoWork();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _plants.Clear();
        _entityConstructList.Clear();
        _entityFoundationList.Clear();
        // Ids left here would make ShowConstruct refuse a site in the next layout, just as a
        // leftover _forkliftCount would skip trucks.
        _offeredPlantIds.Clear();
        _forkliftCount = 0;
    }

    private void InitProcessingPlant()
    {
        var machines = GameEntry.Data.GetData<DataPlant>();
        // Locked slots fill the table from its end while plants take theirs from the front by id.
        // With 8 machines and 6 unlocked, the last two positions are locked.
        int lockedCount = machines.MachineCount - machines.GetAllUnlockPlant(_dataPlayer.CurrentLevel.CurrentLevel).Count;
        for (int fromEnd = 1; fromEnd <= lockedCount; fromEnd++)
            levelControl.LoadLockPlant(PlantInitPos[^fromEnd]);

        foreach (var record in _dataPlayer.GetLevelPlantDataList())
        {
            if (record.PlantLevel > 0)
                ShowPlant(record);
            else
                ShowUnbuiltSlot(record);
        }
    }

    /// <summary>Gives each saved forklift that has no entity yet its one.</summary>
    private void InitEntityForkliftTruck()
    {
        var records = _dataPlayer.CurrentLevel.ForkliftDataList;
        // Carries on from the count, so the same loop serves the first layout and later purchases:
        // with 2 trucks out and 3 records, only index 2 is loaded. The parking place follows the
        // record's Index, not its place in the list.
        for (; _forkliftCount < records.Count; _forkliftCount++)
            levelControl.LoadEntityForkliftTruck(records[_forkliftCount], TruckInitPos[records[_forkliftCount].Index]);
    }

    private void ShowUnbuiltSlot(LevelPlantData record)
    {
        // A saved offer whose type is not open yet gets just the foundation. Its id stays out of
        // _offeredPlantIds, so ShowConstruct can still offer it later.
        if (record.PlantState == LevelPlantState.Construct && _dataPlayer.IsPlantOpen(record.PlantType))
            ShowSite(record.PlantId);
        levelControl.LoadEntityFoundation(
            PlantInitPos[record.PlantId - 1], record.PlantId, entity => _entityFoundationList.Add((EntityFoundation)entity.Logic));
    }

    private void ShowSite(int plantId, Action<EntityConstruct>? onShown = null)
    {
        // Noted before loading and not in the callback, or a second request during the load would
        // put up a second site.
        _offeredPlantIds.Add(plantId);
        // Plant ids count from 1 and the position table from 0, so plant 1 stands at index 0.
        levelControl.LoadEntityConstruct(plantId, PlantInitPos[plantId - 1], entity =>
        {
            var site = (EntityConstruct)entity.Logic;
            _entityConstructList.Add(site);
            onShown?.Invoke(site);
        });
    }

    private void ShowPlant(LevelPlantData record, Action<EntityProcessingPlant>? onShown = null)
    {
        int slot = record.PlantId - 1;
        levelControl.LoadEntityProcessingPlant(record, PlantInitPos[slot], PlantLoadingPos[slot], entity =>
        {
            var plant = (EntityProcessingPlant)entity.Logic;
            _plants.Add(plant);
            onShown?.Invoke(plant);
        });
    }

    private void CreateNewPlant(object sender, GameEventArgs e)
    {
        var added = (OnAddNewPlantArgs)e;
        var records = added.LevelPlantDataList;
        // First throws if the list lacks the plant that was bought, so the event must carry its
        // record.
        var built = records.First(record => record.PlantId == added.PlantId);
        ShowPlant(built, ReplaceSite);
        // One purchase brings forward at most one further site: the first record marked for
        // construction that has not been offered since the layout.
        if (records.Find(record => record.PlantState == LevelPlantState.Construct && !_offeredPlantIds.Contains(record.PlantId)) is { } next)
            ShowConstruct(next.PlantId);

        var maker = DataPlayer.EMachine2ETask(built.PlantType);
        GameEntry.Event.Fire(this, TaskUpdateEventArgs.Create(EnumTaskType.Build, maker, new BIorF(1)));
        GameEntry.Event.Fire(this, TaskUpdateEventArgs.Create(EnumTaskType.LevelUpTo, [maker, EnumTaskCondition.MakerCount], new BIorF(1)));
    }

    /// <summary>The new plant pops up while its site and its foundation shrink away.</summary>
    private void ReplaceSite(EntityProcessingPlant plant)
    {
        int plantId = plant.MyEntityData.PlantId;
        GameEntry.Sound.PlaySound(EnumSound.Sound_NewMachineBuilt, plant.Entity);
        plant.Transform.ScaleIn();

        if (FindConstruct(plantId) is { } site)
        {
            // Leaves the list before its animation ends, so FindConstruct stops returning a site
            // that is on its way out.
            _entityConstructList.Remove(site);
            site.RemoveTween();
        }

        if (_entityFoundationList.Find(found => found.MyEntityData.PlantId == plantId) is { } foundation)
        {
            foundation.Transform.ScaleOut().OnComplete(() =>
            {
                // Waits for the end of the shrinking, since hiding the entity earlier would cut
                // the animation short.
                levelControl.HideEntity(foundation.Id);
                _entityFoundationList.Remove(foundation);
            });
        }
    }

    private void CreateNewForkLift(object sender, GameEventArgs e) => InitEntityForkliftTruck();

    private void OnOpenFunction(object sender, GameEventArgs e)
    {
        foreach (var plantType in Enum.GetValues<EnumMachine>())
        {
            // The enum value doubles as the plant id, so the two must stay in step. Types tied to
            // other functions are passed over.
            if (DataPlayer.FeatureOf(plantType) == ((OpenFunctionEventArgs)e).FunctionType)
                ShowConstruct((int)plantType);
        }
        _dataPlayer.SaveData();
    }
}
