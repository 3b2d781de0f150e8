namespace Ostrel;

// A product is in the saved stock from the moment the feeder sends it, has arrived once its ride is over, and is shown if it has a
// box on a shelf. Only the stock is saved; a room that is shown anew counts all of it as arrived and unreserved.
public sealed partial class EntityColdRepository
{
    private static readonly Quaternion s_boxRotation = Rotations.Euler(0, -90, 0);

    /// <summary>The boxes in the order of their shelf places, which is by product type.</summary>
    private readonly List<EntityProduct> _entityProductList = [];

    private readonly Dictionary<EnumMachine, int> _entityProductCount = [];
    private readonly OrderedDictionary<EnumMachine, int> _instanceProductCount = [];
    private int _needShowEntityCount;

    /// <summary>The arrived products that are not reserved for a truck. The loop belt reserves them here, and gives them back.</summary>
    public Dictionary<EnumMachine, int> UnAllocatedStorage { get; } = [];

    /// <summary>The products that have arrived, shown or not.</summary>
    public int InstanceProductCount => _instanceProductCount.Values.Sum();

    /// <summary>The boxes on the shelves.</summary>
    public int ProductCount => _entityProductList.Count;

    public bool CheckStorageIsFull() => MyEntityData.CurrentStorage >= MyEntityData.MaxStorage;

    public bool CanInstanceProduct() => _needShowEntityCount + ProductCount < EntityDataColdRepository.ProductInstanceMaxStorage;

    public bool CheckCanGetProduct(EnumMachine productType) => UnAllocatedStorage.GetValueOrDefault(productType) > 0;

    /// <summary>Whether some arrived products of the type have no box.</summary>
    public bool CheckHaveVirtualProduct(EnumMachine productType) => _entityProductCount[productType] < _instanceProductCount[productType];

    /// <summary>Takes a product into the saved stock as it sets off for the room.</summary>
    public bool AddProductCurrentStorage(EnumMachine productType)
    {
        var data = MyEntityData;
        if (CheckStorageIsFull())
        {
            Log.Error("添加商品,超过存储量限制,当前存储量{0},存储上限{1}冷藏室类型{2}",
                data.CurrentStorage, data.MaxStorage, data.EntityColdRepositoryType);
            return false;
        }

        data.StorageProductCountBaseOnType[productType]++;
        return true;
    }

    /// <summary>A product of the saved stock is here. If there is a place for its box, it counts as arrived once that is shown.</summary>
    public void AddProduct(EnumMachine productType)
    {
        if (CanInstanceProduct())
            RequestBox(productType, OnArrivedBoxShown);
        else
            CountArrival(productType);
    }

    /// <summary>A product that was reserved leaves for the loop belt.</summary>
    public void RemoveProduct(EnumMachine productType)
    {
        bool hadNoBox = CheckHaveVirtualProduct(productType);
        _instanceProductCount[productType]--;
        MyEntityData.StorageProductCountBaseOnType[productType]--;
        if (!hadNoBox)
        {
            Unshelve(productType);
            Promote();
        }
        AnnounceStorage();
    }

    private static EnumMachine TypeOf(EntityProduct box) => box.MyEntityData.ProductType;

    private void ResetCounts()
    {
        _entityProductList.Clear();
        _entityProductCount.Clear();
        _instanceProductCount.Clear();
        UnAllocatedStorage.Clear();
        _needShowEntityCount = 0;
        foreach (var type in _coldRoomData.BoxType)
            _entityProductCount[type] = _instanceProductCount[type] = UnAllocatedStorage[type] = 0;
    }

    private void InitProduct()
    {
        foreach (var (type, count) in MyEntityData.StorageProductCountBaseOnType)
        {
            for (int i = 0; i < count; i++)
                AddProduct(type);
        }
    }

    private void RequestBox(EnumMachine type, Action<Entity> onShown)
    {
        _needShowEntityCount++;
        levelControl.LoadProductEntity(Vector3.Zero, s_boxRotation, type, null, onShown);
    }

    private void OnArrivedBoxShown(Entity shown)
    {
        var box = (EntityProduct)shown.Logic;
        _needShowEntityCount--;
        Shelve(box);
        CountArrival(TypeOf(box));
    }

    private void CountArrival(EnumMachine type)
    {
        _instanceProductCount[type]++;
        UnAllocatedStorage[type]++;
        AnnounceStorage();
    }

    /// <summary>Gives a free place to the first type that lacks a box. The product stays counted, and may leave meanwhile.</summary>
    private void Promote()
    {
        foreach (var (type, _) in _instanceProductCount)
        {
            if (CheckHaveVirtualProduct(type))
            {
                RequestBox(type, OnPromotedBoxShown);
                return;
            }
        }
    }

    private void OnPromotedBoxShown(Entity shown)
    {
        _needShowEntityCount--;
        var box = (EntityProduct)shown.Logic;
        if (CheckHaveVirtualProduct(TypeOf(box)))
        {
            Shelve(box);
            return;
        }

        levelControl.HideEntity(shown);
        Promote();
    }

    private void Shelve(EntityProduct box)
    {
        int place = PlaceAfter(TypeOf(box));
        _entityProductList.Insert(place, box);
        _entityProductCount[TypeOf(box)]++;
        RefreshProductPos(place);
    }

    private void Unshelve(EnumMachine type)
    {
        int place = PlaceAfter(type) - 1;
        levelControl.HideEntity(_entityProductList[place].Id);
        _entityProductList.RemoveAt(place);
        _entityProductCount[type]--;
        RefreshProductPos(place);
    }

    /// <summary>The shelf place that follows the last box of the type.</summary>
    private int PlaceAfter(EnumMachine type)
    {
        int place = ProductCount;
        while (place > 0 && TypeOf(_entityProductList[place - 1]) > type)
            place--;
        return place;
    }

    private void RefreshProductPos(int firstPlace)
    {
        for (int place = firstPlace; place < ProductCount; place++)
            _entityProductList[place].Transform.Position = MyEntityData.GetProductPos(place);
    }

    private void AnnounceStorage()
    {
        int[] storage = [.. MyEntityData.StorageProductCountBaseOnType.Values];
        GameEntry.Event.Fire(this, OnColdRepositoryStorageChangedArgs.Create(MyEntityData.ColdRepositoryId, storage));
    }
}
