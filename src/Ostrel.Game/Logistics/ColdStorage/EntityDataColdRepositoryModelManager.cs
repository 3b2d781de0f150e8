using Ostrel.Data;

namespace Ostrel;

/// <summary>Where the parts of the cold-storage area stand, and which way a box takes through them.</summary>
public sealed class EntityDataColdRepositoryModelManager : EntityDataWithLevelControl
{
    // A belt's speed divided by its length is the rate at which its texture scrolls.
    public const float ImportBeltLength = 16;
    public const float TransferConveyorBeltLength = 75.16f;
    public const float ToColdRepositoryConveyorBeltLength = 57.1587f;

    private const float DestinationLevel = 60.606606f;

    public static Vector3 InitPos { get; } = new(78.5f, 60, 68.3f);

    /// <summary>The belts' templates carry their own placement, so these only move one belt onto the place of another.</summary>
    public static IReadOnlyList<Vector3> ImportBeltInitPos { get; } = [Vector3.Zero, new(152.52f, 0, 56.1f)];

    public static IReadOnlyList<Quaternion> ImportBeltInitRot { get; } = [Quaternion.Identity, Rotations.Euler(0, 180, 0)];

    /// <summary>Where a box appears, by entrance belt.</summary>
    public static IReadOnlyList<Vector3> ImportBeltImportPos { get; } = [new(90.27f, 68.839f, 28.02f), new(62.107f, 68.881f, 28.02f)];

    public static IReadOnlyList<Vector3> TransferConveyorBeltInitPos { get; } =
        [new(-2.8f, 0, 0), new(-18.07f, 0, 0), Vector3.Zero, new(-20.87f, 0, 0)];

    /// <summary>The placeholders, by the transfer belt that each stands in for.</summary>
    public static IReadOnlyList<Vector3> ThresholdInitPos { get; } =
        [.. new[] { 84.12f, 68.93f, 87, 66.13f }.Select(x => new Vector3(x, 59.85f, 34.41f))];

    /// <summary>Where a box leaves the belts. Each lies between two rooms.</summary>
    public static IReadOnlyList<Vector3> TransportDestination { get; } =
    [
        new(85.53038f, DestinationLevel, 60.964157f), new(67.33638f, DestinationLevel, 60.964157f),
        new(85.377f, DestinationLevel, 76.978004f), new(67.197f, DestinationLevel, 76.978004f),
    ];

    /// <summary>Each dispatcher stands at the foot of the transfer belt with the same index.</summary>
    public static IReadOnlyList<Vector3> DispatcherInitPos { get; } =
        [.. new[] { 84.08036f, 68.72536f, 86.91936f, 65.88635f }.Select(x => new Vector3(x, 61.373573f, 67.70596f))];

    public static IReadOnlyList<int> DispatcherIndexToNextDispatcherIndex { get; } = [2, 0, 3, 1];

    public static IReadOnlyList<IReadOnlyList<int>> DispatcherIndexToDestinationIndex { get; } = [[0], [], [2, 3], [1]];

    public static IReadOnlyList<IReadOnlyList<int>> ColdRepositoryIndexToDestinationIndex { get; } = [[0], [0, 1], [1], [2], [2, 3], [3]];

    public static IReadOnlyList<Vector3> ColdRepositoryInitPos { get; } =
        [.. from z in new[] { 56, 77.1f } from x in new[] { 95, 76.4f, 58.1f } select new Vector3(x, 60.45f, z)];

    /// <summary>The transfer belts bought so far.</summary>
    public int TransferConveyorCount { get; set; }

    /// <summary>In units a second, for every belt and box of the area.</summary>
    public float TransferConveyorBeltSpeed { get; private set; }

    public static EntityDataColdRepositoryModelManager Create(LevelControl levelControl)
    {
        var saved = GameEntry.Data.GetData<DataPlayer>().GeneralLevel;
        var data = Acquire<EntityDataColdRepositoryModelManager>(levelControl, InitPos);
        data.TransferConveyorCount = saved.TransferConveyorBeltCount;
        data.SetSpeedLevel(saved.TransferConveyorBeltSpeedLevel);
        return data;
    }

    public void SetSpeedLevel(int level) =>
        TransferConveyorBeltSpeed = GameEntry.Data.GetData<DataInConveyor>().GetInConveyorUpgradeData(level)!.Speed;
}

/// <summary>The record of something that the area's manager shows, and that reports back to it.</summary>
public abstract class EntityDataColdStoragePart : EntityDataWithLevelControl
{
    public EntityColdRepositoryModelManager Mgr { get; private set; } = null!;

    public bool PlayShowAnimation { get; private set; }

    protected static T Acquire<T>(LevelControl levelControl, EntityColdRepositoryModelManager mgr, bool playShowAnimation)
        where T : EntityDataColdStoragePart, new()
    {
        var data = Acquire<T>(levelControl);
        (data.Mgr, data.PlayShowAnimation) = (mgr, playShowAnimation);
        return data;
    }
}
