namespace Ostrel.Data;

/// <summary>The progress that is kept across chapters. Its operations announce their change but don't save.</summary>
public sealed class GeneralLevelData
{
    // The tutorial has the player buy this one.
    private const int FirstTruckId = 1;

    /// <summary>A plant has a grade from the first time it is built, in whichever chapter.</summary>
    public OrderedDictionary<int, int> DicPlantIdToGrade = [];
    public int TransferConveyorBeltSpeedLevel = 1;
    public int TransferConveyorBeltCount;
    public int OutConveyorBeltSpeedLevel = 1;
    public int DockCount = 1;
    public OrderedDictionary<int, ColdRepositoryData> DicColdRepository = [];

    /// <summary>The cold-storage area, as opposed to one of its rooms, has been built.</summary>
    public bool IsBuildColdRepository;
    public OrderedDictionary<int, CargoTruckData> DicOrderTruck = [];
    public OrderedDictionary<string, OrderData> DicOrderData = [];

    /// <summary>The order whose customer is still on the way.</summary>
    public OrderData? TempOrderData;
    public bool IsFinishGuideOrder;

    /// <summary>What a new player has: every cold room unbuilt, and the trucks that are rented instead of bought.</summary>
    public static GeneralLevelData CreateInitial()
    {
        var general = new GeneralLevelData();
        foreach (var room in GameEntry.Data.GetData<DataColdRoom>().GetAllColdRoomData())
            general.DicColdRepository.Add(room.Id, new ColdRepositoryData(room.Id, room.Type));
        foreach (var truck in GameEntry.Data.GetData<DataLogisticsTruck>().GetAllTruckData())
        {
            if (truck.AdRequire && truck.Id != FirstTruckId)
                general.AddNewCargoTruck(truck.Id, truck, isFire: false);
        }
        return general;
    }

    public void AddPlant(int plantId)
    {
        if (DicPlantIdToGrade.TryAdd(plantId, 1))
            GameEntry.UI.OpenUIForm(EnumUIForm.UINewPlantPopForm, plantId);
    }

    public void SetPlantGradeLevel(int plantId, int gradeLevel)
    {
        DicPlantIdToGrade[plantId] = gradeLevel;
        GameEntry.Data.GetData<DataPlayer>().UpdateTempPlantData(plantId);
    }

    /// <summary>The room's record; one that is missing is added, unbuilt.</summary>
    public ColdRepositoryData GetColdRepository(int coldRepositoryId)
    {
        if (!DicColdRepository.TryGetValue(coldRepositoryId, out var room))
        {
            var type = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomData(coldRepositoryId)!.Type;
            DicColdRepository.Add(coldRepositoryId, room = new ColdRepositoryData(coldRepositoryId, type));
        }
        return room;
    }

    public void BuildColdRepository(int coldRepositoryId)
    {
        var room = DicColdRepository[coldRepositoryId];
        if (room.IsBuild)
        {
            Log.Error("Id: {0} 冷藏室已经解锁", coldRepositoryId);
            return;
        }
        room.IsBuild = true;
        room.Level = 1;
        GameEntry.Event.Fire(this, OnColdRepositoryBuildArgs.Create(coldRepositoryId));
    }

    public void UpgradeColdRepository(int coldRepositoryId)
    {
        var level = ++DicColdRepository[coldRepositoryId].Level;
        GameEntry.Event.Fire(this, OnColdRepositoryUpgradeLevelChangedArgs.Create(coldRepositoryId, level));
    }

    public void BuildInConveyorBelt() => GameEntry.Event.Fire(this, OnAddTransferConveyorArgs.Create(++TransferConveyorBeltCount));

    public void UpgradeTransferConveyorBeltSpeed() =>
        GameEntry.Event.Fire(this, OnTransferConveyorUpgradedArgs.Create(++TransferConveyorBeltSpeedLevel));

    public void UpgradeOutConveyorBeltSpeed() =>
        GameEntry.Event.Fire(this, OnUpgradeOutConveyorBeltSpeedArgs.Create(++OutConveyorBeltSpeedLevel));

    public void AddDockCount() => GameEntry.Event.Fire(this, OnAddNewDockArgs.Create(++DockCount));

    public void AddNewCargoTruck(int truckId, LogisticsTruckData truckData, bool isFire)
    {
        var truck = new CargoTruckData(truckData);
        DicOrderTruck.Add(truckId, truck);
        if (isFire)
            GameEntry.Event.Fire(this, OnAddNewCargoTruckArgs.Create(truckId, truck));
    }

    public void AddCargoTruckLevel(int truckId)
    {
        var truck = DicOrderTruck[truckId];
        truck.Level++;
        GameEntry.Event.Fire(this, OnCargoTruckDataChangedArgs.Create(truck));
        GameEntry.Event.Fire(this, OnCargoTruckLevelUpgradedArgs.Create(truckId));
    }
}
