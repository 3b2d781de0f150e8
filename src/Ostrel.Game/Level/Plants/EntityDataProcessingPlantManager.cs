namespace Ostrel;

/// <summary>The layout of the plant area. A plant's slot is its id less one.</summary>
public sealed class EntityDataProcessingPlantManager : EntityDataWithLevelControl
{
    /// <summary>The forklifts' homes, by their index.</summary>
    public static IReadOnlyList<Vector3> TruckInitPos { get; } = [new(82.76f, 68.12f, 15.61f), new(70.18f, 68.12f, 15.61f)];

    public static IReadOnlyList<Vector3> PlantInitPos { get; } =
    [
        new(68.61f, 67.8f, -59), new(92.48f, 67.8f, -59), new(66.5f, 67.8f, -29.34f),
        new(88.86f, 67.8f, -29.34f), new(123.84f, 67.8f, -35.82f), new(123.84f, 67.8f, -14.19f),
        new(123.84f, 67.8f, 7.99f), new(88.86f, 67.8f, -6.23f), new(66.5f, 67.8f, -6.23f),
    ];

    /// <summary>Where a forklift stops for each plant's boxes.</summary>
    public static IReadOnlyList<Vector3> PlantLoadingPos { get; } =
    [
        new(61.28f, 68.12f, -49.2f), new(85.43f, 68.12f, -49.2f), new(59.14f, 68.12f, -19.51f),
        new(81.44f, 68.12f, -19.51f), new(111.86f, 68.12f, -33.24f), new(111.86f, 68.12f, -11.702f),
        new(111.86f, 68.12f, 10.605f), new(81.55f, 68.12f, 3.43f), new(59.08f, 68.12f, 3.43f),
    ];

    public static EntityDataProcessingPlantManager Create(LevelControl levelControl) =>
        Acquire<EntityDataProcessingPlantManager>(levelControl);
}
