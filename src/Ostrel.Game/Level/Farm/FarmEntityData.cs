namespace Ostrel;

/// <summary>A record that holds nothing but the place where its entity appears.</summary>
public abstract class EntityDataAtPlace<TSelf> : EntityDataWithLevelControl where TSelf : EntityDataAtPlace<TSelf>, new()
{
    public static TSelf Create(LevelControl levelControl, Vector3 position) => Acquire<TSelf>(levelControl, position);
}

public sealed class EntityDataBuilding : EntityDataAtPlace<EntityDataBuilding>;

public sealed class EntityDataBeeHive : EntityDataAtPlace<EntityDataBeeHive>;

/// <summary>Its position is also the drone's standby point.</summary>
public sealed class EntityDataDrone : EntityDataAtPlace<EntityDataDrone>;

public sealed class EntityDataHoneyDistribution : EntityDataAtPlace<EntityDataHoneyDistribution>;

public sealed class EntityDataHoneyWorker : EntityDataAtPlace<EntityDataHoneyWorker>;

public sealed class EntityDataHoneyTruck : EntityDataAtPlace<EntityDataHoneyTruck>;

public sealed class EntityDataHoneyTruckDriver : EntityDataAtPlace<EntityDataHoneyTruckDriver>;

public sealed class EntityDataBee : EntityDataWithLevelControl
{
    /// <summary>Inside the bee house.</summary>
    public static readonly Vector3 InitPos = new(-9, BeeKeepingManager.BeeHeight, -14);

    public static EntityDataBee Create(LevelControl levelControl) => Acquire<EntityDataBee>(levelControl, InitPos);
}

public sealed class EntityDataHoneyJar : EntityDataWithLevelControl
{
    /// <summary>The worker who is handed the jar; nobody for one that starts in the jar storage.</summary>
    public int HoneyWorkerId { get; private set; }

    public static EntityDataHoneyJar Create(LevelControl levelControl, int honeyWorkerId)
    {
        var data = Acquire<EntityDataHoneyJar>(levelControl);
        data.HoneyWorkerId = honeyWorkerId;
        return data;
    }

    public void SetInitialPosition(Vector3 position) => Position = position;
}
