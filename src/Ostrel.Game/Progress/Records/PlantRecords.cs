namespace Ostrel.Data;

public enum LevelPlantState
{
    Foundation,

    /// <summary>A construction site that can be bought.</summary>
    Construct,
    Build,
}

/// <summary>A plant slot of the chapter.</summary>
public sealed class LevelPlantData()
{
    public int PlantId;
    public EnumMachine PlantType;

    /// <summary>0 until the plant is built.</summary>
    public int PlantLevel;

    /// <summary>Boxes waiting at the plant.</summary>
    public int CurrentStorage;
    public bool IsAutoProduce;
    public bool IsUnlockAuto;

    /// <summary>Seconds into the running money cycle.</summary>
    public float CurrentProduceProgress;
    public LevelPlantState PlantState;
    public bool CanCollectMoney;

    public LevelPlantData(int plantId, EnumMachine plantType, LevelPlantState plantState) : this() =>
        (PlantId, PlantType, PlantState) = (plantId, plantType, plantState);
}

public sealed class ForkliftData()
{
    public int Index;
    public EnumMachine StorageProductType;
    public int StorageCount;

    public ForkliftData(int index) : this() => Index = index;
}

/// <summary>The store between the plants and cold storage.</summary>
public sealed class PlantRepositoryData
{
    public OrderedDictionary<EnumMachine, int> ProductStorageCountBaseOnType = [];

    /// <summary>One entry for each box held, oldest first.</summary>
    public List<EnumMachine> ProductStorageTypeList = [];
    public int PlantRepositoryLevel = 1;

    public PlantRepositoryData()
    {
        foreach (var machine in GameEntry.Data.GetData<DataPlant>().GetMachines())
            ProductStorageCountBaseOnType.Add(machine.PlantType, 0);
    }
}
