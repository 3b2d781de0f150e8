namespace Ostrel;

// The entities of the plant area that only stand there.

public sealed class EntityDataShelve : EntityDataWithLevelControl
{
    public static EntityDataShelve Create(LevelControl levelControl, Vector3 initPos) => Acquire<EntityDataShelve>(levelControl, initPos);
}

/// <summary>A shelf for six boxes, in the plant repository or a cold room.</summary>
public sealed class EntityShelve : EntityLogicWithLevelControl
{
    public const int Capacity = 6;

    private const int BoxesInRow = 3;
    private const float ProductPosOffsetX = 0.9f;
    private const float ProductPosOffsetZ = 0.325f;
    private const float ProductPoxInitOffsetY = 0.25f;

    /// <summary>Where a box stands, seen from its shelf: there are two rows of three.</summary>
    public static Vector3 BoxOffset(int place) => new(
        ProductPosOffsetX * (place % BoxesInRow - 1), ProductPoxInitOffsetY, place < BoxesInRow ? -ProductPosOffsetZ : ProductPosOffsetZ);
}

public sealed class EntityDataFoundation : EntityDataWithLevelControl
{
    public int PlantId { get; private set; }

    public static EntityDataFoundation Create(LevelControl levelControl, int plantId, Vector3 initPos)
    {
        var data = Acquire<EntityDataFoundation>(levelControl, initPos);
        data.PlantId = plantId;
        return data;
    }
}

/// <summary>The ground of a plant that the chapter has and the player has not built yet.</summary>
public sealed class EntityFoundation : EntityLogicWithLevelControl<EntityDataFoundation>, IPause
{
    public bool IsPause { get; set; }
}

public sealed class EntityDataLockPlant : EntityDataWithLevelControl
{
    public static EntityDataLockPlant Create(LevelControl levelControl, Vector3 initPos) =>
        Acquire<EntityDataLockPlant>(levelControl, initPos);
}

/// <summary>A slot that the chapter does not use.</summary>
public sealed class EntityLockPlant : EntityLogicWithLevelControl;
