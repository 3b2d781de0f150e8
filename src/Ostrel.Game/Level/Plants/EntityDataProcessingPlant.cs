using Ostrel.Data;

namespace Ostrel;

public sealed class EntityDataProcessingPlant : EntityDataWithLevelControl
{
    public const float BoxPosOffsetX = 1;
    public const float BoxPosOffsetY = 0.6f;
    public const float BoxPosOffsetZ = 0.7f;

    public int PlantId => LevelPlantData.PlantId;

    public EnumMachine MachineType => LevelPlantData.PlantType;

    /// <summary>Seconds of work in a money cycle.</summary>
    public int NeedTime { get; private set; }

    /// <summary>Seconds of work in a box.</summary>
    public int TotalTime { get; private set; }

    public int MaxStorage { get; private set; }

    /// <summary>The boxes that stand at the plant, claimed or not.</summary>
    public int InstanceStorage { get; set; }

    /// <summary>The standing boxes that no forklift has claimed.</summary>
    public int UntakenInstanceStorage { get; set; }

    public Vector3 LoadingPos { get; private set; }

    public LevelPlantData LevelPlantData { get; private set; } = null!;

    public TempPlantData TempPlantData { get; private set; } = null!;

    /// <summary>The honey in a box.</summary>
    public int NeedMaterialCount => TempPlantData.CostPerProduct;

    public BIorF Income => TempPlantData.IncomePerMakeMoneyPeriod;

    /// <summary>Seconds into the money cycle.</summary>
    public float Progress { get => LevelPlantData.CurrentProduceProgress; set => LevelPlantData.CurrentProduceProgress = value; }

    /// <summary>The saved count: every box that no forklift has claimed, the one being made included.</summary>
    public int CurrentStorage { get => LevelPlantData.CurrentStorage; set => LevelPlantData.CurrentStorage = value; }

    public bool CanCollectMoney { get => LevelPlantData.CanCollectMoney; set => LevelPlantData.CanCollectMoney = value; }

    public bool IsAutoProduce => LevelPlantData.IsAutoProduce;

    public static EntityDataProcessingPlant Create(
        LevelControl levelControl, Vector3 initPos, Vector3 loadingPos, LevelPlantData levelPlantData)
    {
        var data = Acquire<EntityDataProcessingPlant>(levelControl, initPos);
        (data.LevelPlantData, data.LoadingPos) = (levelPlantData, loadingPos);

        var player = GameEntry.Data.GetData<DataPlayer>();
        player.UpdateTempPlantData(data.PlantId);
        data.TempPlantData = player.GetTempPlantData(data.PlantId);

        var machine = GameEntry.Data.GetData<DataPlant>().GetMachineData(data.PlantId);
        (data.MaxStorage, data.NeedTime, data.TotalTime) = (machine.DefaultVolume, machine.MakeMoneyPeriod, machine.ProductionPeriod);
        data.InstanceStorage = data.UntakenInstanceStorage = 0;
        return data;
    }
}
