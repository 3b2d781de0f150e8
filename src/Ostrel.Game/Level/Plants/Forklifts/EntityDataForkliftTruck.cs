/*
 * Joins a forklift's saved record with the values needed while it is on show. CurrentStorage and
 * ProductType read and write the record itself, while InstanceStorage counts the boxes that are
 * visible. Create does not set speed and capacity; RefreshDataBaseOnLevel must run before the
 * truck drives or claims boxes.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class EntityDataForkliftTruck : EntityDataWithLevelControl
{
    public const float BoxPosOffsetX = 0.7f;
    public const float BoxPosOffsetY = 0.6f;

    public static Quaternion InitRotation { get; } = Rotations.Euler(0, 180, 0);

    /// <summary>The bay between the repository's shelves.</summary>
    public static Vector3 UnloadPos { get; } = new(77.1f, 68.34f, 19.36f);

    public int ID => ForkliftData.Index;

    public float Speed { get; private set; }

    public int MaxStorage { get; private set; }

    /// <summary>The boxes shown on the forks.</summary>
    public int InstanceStorage { get; set; }

    /// <summary>The forklift's home.</summary>
    public Vector3 InitPos => Position;

    /// <summary>Seconds for a box, up or down.</summary>
    public float UnloadInterval { get; private set; }

    public ForkliftData ForkliftData { get; private set; } = null!;

    /// <summary>The saved load: the boxes claimed and not yet put down.</summary>
    public int CurrentStorage { get => ForkliftData.StorageCount; set => ForkliftData.StorageCount = value; }

    public EnumMachine ProductType { get => ForkliftData.StorageProductType; set => ForkliftData.StorageProductType = value; }

    public static EntityDataForkliftTruck Create(LevelControl levelControl, Vector3 initPos, ForkliftData forkLiftData)
    {
        // InstanceStorage starts at 0 even when the record holds a load, because it rises as the
        // boxes are shown again.
        var data = Acquire<EntityDataForkliftTruck>(levelControl, initPos);
        (data.ForkliftData, data.Rotation, data.InstanceStorage) = (forkLiftData, InitRotation, 0);
        data.UnloadInterval = GameEntry.Config.GetFloat(Constant.Config.ForkliftLoadInterval);
        return data;
    }

    public void RefreshDataBaseOnLevel(int speedLevel, int storageLevel)
    {
        var vehicles = GameEntry.Data.GetData<DataNormalVehicle>();
        // The two levels rise separately, so capacity and speed may come from different rows of
        // the same table.
        MaxStorage = vehicles.GetNormalVehicleData(storageLevel).ForkliftVolume;
        Speed = vehicles.GetNormalVehicleData(speedLevel).ForkliftSpeed;
    }
}
