using static Ostrel.EntityDataPlantRepository;

namespace Ostrel;

/// <summary>The store between the plants and cold storage. It shows the oldest of its products as boxes on shelves.</summary>
public sealed class EntityPlantRepository() : EntityStorageShortcut<EntityDataPlantRepository>(isOpenRepository: true), IPause
{
    private const int ShelvesInLayer = 8;

    private static readonly Quaternion s_boxRotation = Rotations.Euler(0, -90, 0);

    /// <summary>The serial ids of the boxes, each at the position of its product in the saved list.</summary>
    private readonly List<int> _entityProductIDList = [];

    /// <summary>The boxes whose products are not ready until they are shown.</summary>
    private readonly HashSet<int> _arrivingIds = [];

    private GameObject _iconFillRoot = null!;

    public bool IsPause { get; set; }

    private bool LacksBox => CanInstanceProduct() && _entityProductIDList.Count < MyEntityData.CurrentStorage;

    /// <summary>Shelves alternate left and right of the unloading bay, grow outward, and then upward.</summary>
    public static Vector3 GetShelveInitPos(int index)
    {
        var (start, side) = int.IsOddInteger(index) ? (RightShelveInitPos, 1) : (LeftShelveInitPos, -1);
        return start + new Vector3(side * ShelvePosOffsetX * (index % ShelvesInLayer / 2), ShelvePosOffsetY * (index / ShelvesInLayer), 0);
    }

    public static Vector3 GetProductInitPos(int index) =>
        GetShelveInitPos(index / EntityShelve.Capacity) + EntityShelve.BoxOffset(index % EntityShelve.Capacity);

    public static bool CanHideProductEntity(int index) => index < ProductInstanceMaxStorage;

    public bool CanInstanceProduct() => _entityProductIDList.Count < ProductInstanceMaxStorage;

    /// <summary>Stores a product at the end of the list, without asking whether there is room.</summary>
    public void AddProduct(EnumMachine productType)
    {
        MyEntityData.AddStorage(productType);
        if (CanInstanceProduct())
            _arrivingIds.Add(ShowNextBox());
        else
            AnnounceStorage();
    }

    /// <summary>Takes out the product at a position of the saved list.</summary>
    public void RemoveProduct(int index, EnumMachine productType)
    {
        MyEntityData.RemoveStorage(index, productType);
        HideBox(index);
        CloseRanks(index);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _iconFillRoot = GameObject.GetInChildren<Canvas>(includeInactive: true)!.GameObject;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        InitShelve();
        while (LacksBox)
            _arrivingIds.Add(ShowNextBox());
        RefreshCounts();

        Subscribe(OnForkliftTruckUnloadProductArgs.EventId, LoadProduct);
        Subscribe(OnPlantRepositoryLevelChangedArgs.EventId, AddShelve);
        Subscribe(OnProductDonatedArgs.EventId, OnProductDonated);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _entityProductIDList.Clear();
        _arrivingIds.Clear();
    }

    /// <summary>Shows the shelves that the capacity has and the repository lacks.</summary>
    private void InitShelve()
    {
        var data = MyEntityData;
        data.RefreshData();
        for (; data.ShelveInstanceCount < data.ShelveCurrentCount; data.ShelveInstanceCount++)
            levelControl.LoadEntityShelve(GetShelveInitPos(data.ShelveInstanceCount));
    }

    private int ShowNextBox()
    {
        int index = _entityProductIDList.Count;
        var productType = MyEntityData.ProductStorageTypeList[index];
        _entityProductIDList.Add(levelControl.LoadProductEntity(GetProductInitPos(index), s_boxRotation, productType, null, OnBoxShown));
        return _entityProductIDList[index];
    }

    private void OnBoxShown(Entity box)
    {
        // Older products may have left since it was asked for.
        box.Logic.Transform.Position = GetProductInitPos(_entityProductIDList.LastIndexOf(box.Id));
        if (_arrivingIds.Remove(box.Id) && _arrivingIds.Count == 0)
            AnnounceStorage();
    }

    private void HideBox(int index)
    {
        if (!CanHideProductEntity(index))
            return;

        int id = _entityProductIDList[index];
        _entityProductIDList.RemoveAt(index);
        _arrivingIds.Remove(id);
        levelControl.HideEntity(id);
    }

    /// <summary>After a removal the boxes behind it move up, and products that had none get the places that fall free.</summary>
    private void CloseRanks(int firstGap)
    {
        RefreshProductPos(firstGap);
        while (LacksBox)
            ShowNextBox();
        AnnounceStorage();
    }

    private void RefreshProductPos(int firstIndex)
    {
        for (int index = firstIndex; index < _entityProductIDList.Count; index++)
            levelControl.GetEntity(_entityProductIDList[index])?.Logic.Transform.Position = GetProductInitPos(index);
    }

    private void RefreshCounts()
    {
        MyEntityData.InstanceStorage = MyEntityData.CurrentStorage - _arrivingIds.Count;
        RefreshFillIcon();
    }

    private void RefreshFillIcon() => _iconFillRoot.SetActive(MyEntityData.IsFull);

    private void AnnounceStorage()
    {
        RefreshCounts();
        GameEntry.Event.Fire(this, OnPlantRepositoryStorageChangedArgs.Create());
    }

    private void LoadProduct(object sender, GameEventArgs e)
    {
        if (MyEntityData.IsFull)
            Log.Error("超出工厂仓库存储限制");
        else
            AddProduct(((OnForkliftTruckUnloadProductArgs)e).ProductType);
    }

    private void AddShelve(object sender, GameEventArgs e)
    {
        InitShelve();
        AnnounceStorage();
    }

    /// <summary>The donor has already taken the products off the saved list.</summary>
    private void OnProductDonated(object sender, GameEventArgs e)
    {
        foreach (int index in ((OnProductDonatedArgs)e).indexList)
            HideBox(index);
        CloseRanks(0);
    }
}
