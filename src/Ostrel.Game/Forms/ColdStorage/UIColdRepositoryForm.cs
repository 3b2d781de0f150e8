/*
 * Builds the cold storage form and keeps it in step with the player's data. OnInit makes one item
 * for each cold room, and OnOpen makes one product cell for each plant of the current level, draws
 * everything and then subscribes to the events. Most events redraw just the section or room they
 * concern, while a change in daily points redraws the whole form.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Cold storage from end to end: what waits in the plant repository, the belts that fetch it, and the rooms.</summary>
public sealed partial class UIColdRepositoryForm : GuiFormEx
{
    /// <summary>
    /// Filled in OnInit and kept from one opening to the next, unlike the product cells, which are
    /// rebuilt at each opening.
    /// </summary>
    private readonly List<UIColdRepositoryItem> _coldRepositoryItems = [];
    private readonly List<UIProduct> _uiProductList = [];
    private DataPlayer _dataPlayer = null!;

    public required Button btnClose { get; init; }
    public required ScrollView scroll { get; init; }
    public required Func<GameObject> productItemPrefab { get; init; }
    public required Transform productItemParent { get; init; }
    public required Slider sliderCurrentStorage { get; init; }
    public required RichText textCurrentStorage { get; init; }
    public required Func<GameObject> coldRepositoryItemPrefab { get; init; }
    public required Transform coldRepositoryItemParent { get; init; }

    public IReadOnlyList<UIColdRepositoryItem> Items => _coldRepositoryItems;

    public void RefreshAllUI()
    {
        RefreshStorageUI();
        RefreshConveyorUI();
        RefreshColdRepositoryUI();
    }

    /// <summary>
    /// Meant to run once for a form: it appends the rooms without clearing the list and attaches
    /// the click handlers without detaching any.
    /// </summary>
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        // At least one room is needed, since the guide below takes the first item's build button.
        foreach (var room in GameEntry.Data.GetData<DataColdRoom>().GetAllColdRoomData())
        {
            var item = World.Spawn(coldRepositoryItemPrefab(), coldRepositoryItemParent).Require<UIColdRepositoryItem>();
            item.OnInit(room);
            _coldRepositoryItems.Add(item);
        }

        // The lesson of cold storage builds the first room.
        GameObject.Require<GestureGuideTool>().SetDynamicTargetRect((int)EnumGesture.BuildHoneyRoom, _coldRepositoryItems[0].btnBuild.RectTransform);
        btnClose.Clicked += Close;
        btnCountUpgrade.Clicked += OnClickCountUpgradeBtn;
        btnSpeedUpgrade.Clicked += OnClickSpeedUpgradeBtn;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The cells must exist before the refresh, which writes the stored counts into them.
        InitProductCells();
        RefreshAllUI();
        scroll.VerticalPosition = 1;

        Subscribe(PlayerItemChangeEventArgs.EventId, PlayerItemChangedHandler);
        Subscribe(OnPlantRepositoryLevelChangedArgs.EventId, (_, _) => RefreshStorageUI());
        Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, (_, _) => RefreshStorageUI());
        Subscribe(OnAddTransferConveyorArgs.EventId, (_, _) => RefreshConveyorCountUI());
        Subscribe(OnTransferConveyorUpgradedArgs.EventId, (_, _) => RefreshConveyorSpeedUI());
        Subscribe(OnColdRepositoryBuildArgs.EventId, (_, _) => RefreshColdRepositoryUI());
        Subscribe(OnColdRepositoryUpgradeLevelChangedArgs.EventId, (_, _) => RefreshColdRepositoryUI());
        // This event names its room, so that room alone is redrawn.
        Subscribe(OnColdRepositoryStorageChangedArgs.EventId, (_, e) => RefreshRoom((OnColdRepositoryStorageChangedArgs)e));
    }

    private void InitProductCells()
    {
        // The old cells and the list of them go together; otherwise RefreshStorageUI would still
        // write to destroyed cells.
        UIUtility.DestroyChildren(productItemParent, immediate: true);
        _uiProductList.Clear();
        foreach (var plant in _dataPlayer.CurrentLevel.LevelPlantList)
        {
            var cell = World.Spawn(productItemPrefab(), productItemParent).Require<UIProduct>();
            cell.InitUI(UIProduct.IconOf(plant.PlantType), plant.PlantType);
            _uiProductList.Add(cell);
        }
    }

    private void RefreshStorageUI()
    {
        var repository = _dataPlayer.CurrentLevel.PlantRepositoryData;
        // A product type with no entry in the dictionary is shown with a count of zero.
        foreach (var cell in _uiProductList)
            cell.RefreshUI(repository.ProductStorageCountBaseOnType.GetValueOrDefault(cell.ProductType));

        int stored = repository.ProductStorageTypeList.Count;
        int capacity = NumericalValueUtility.PlantRepositoryCapacity(repository.PlantRepositoryLevel);
        // The cast keeps the fraction: 30 of 40 gives 0.75, where whole-number division would give
        // 0 until the store is full.
        sliderCurrentStorage.Value = (float)stored / capacity;
        textCurrentStorage.Text = $"{stored} / {capacity}";
    }

    private void RefreshColdRepositoryUI() => _coldRepositoryItems.ForEach(item => item.Refresh());

    /// <summary>
    /// An id that matches no item is ignored.
    /// </summary>
    private void RefreshRoom(OnColdRepositoryStorageChangedArgs e) =>
        _coldRepositoryItems.Find(item => item.ColdRepositoryId == e.ColdRepositoryId)?.Refresh();

    private void PlayerItemChangedHandler(object sender, GameEventArgs e)
    {
        if (((PlayerItemChangeEventArgs)e).ItemType == EnumRewardItem.DailyPoint)
            RefreshAllUI();
    }
}
