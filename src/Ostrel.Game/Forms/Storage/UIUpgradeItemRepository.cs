/*
 * Extends the upgrade row with one cell per product, created on opening and destroyed on closing.
 * While open, it listens for storage changes and updates the bar and the counts itself, without
 * its owner.
 */
namespace Ostrel;

/// <summary>The plant repository's row, with a cell for each product of the chapter.</summary>
public sealed class UIUpgradeItemRepository : UIUpgradeItem
{
    private readonly List<UIProduct> _productList = [];

    public required Transform _productRoot { get; init; }

    /// <summary>A template with a <see cref="UIProduct"/>.</summary>
    public required Func<GameObject> _productItemPrefab { get; init; }

    /// <summary>
    /// Has to be set by the owner before a storage change arrives, because RefreshProductCount
    /// divides by it.
    /// </summary>
    public int ProductMaxCapacity { get; set; }

    public IReadOnlyList<UIProduct> Products => _productList;

    public override void OnOpen()
    {
        base.OnOpen();
        foreach (var plant in _dataPlayer.GetLevelPlantDataList())
        {
            var cell = World.Spawn(_productItemPrefab(), _productRoot).Require<UIProduct>();
            cell.InitUI(UIProduct.IconOf(plant.PlantType), plant.PlantType);
            // Cells keep the order of the plant list, so Products[0] is the chapter's first plant.
            _productList.Add(cell);
        }
        ShowCounts();
        GameEntry.Event.Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, RefreshProductCount);
    }

    public override void OnClose()
    {
        base.OnClose();
        UIUtility.DestroyChildren(_productRoot, immediate: true);
        // Cleared along with the cells, or the next opening would add to a list of destroyed ones.
        _productList.Clear();
        GameEntry.Event.Unsubscribe(OnPlantRepositoryStorageChangedArgs.EventId, RefreshProductCount);
    }

    private void RefreshProductCount(object sender, GameEventArgs e)
    {
        // The list holds the boxes of the different products together, so the bar shows their
        // total against the shared capacity.
        SetProgress((float)_dataPlayer.CurrentLevel.PlantRepositoryData.ProductStorageTypeList.Count / ProductMaxCapacity);
        ShowCounts();
    }

    private void ShowCounts()
    {
        foreach (var cell in _productList)
            cell.RefreshUI(_dataPlayer.CurrentLevel.PlantRepositoryData.ProductStorageCountBaseOnType[cell.ProductType]);
    }
}
