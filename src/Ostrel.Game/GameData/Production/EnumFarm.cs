namespace Ostrel;

/// <summary>The honey farm's settings. The values are the ids of the Farm table.</summary>
public enum EnumFarm
{
    None,
    PastureTime,
    BeeSpeed,
    DroneSpeed,
    WorkerSpeed,
    SpinnerProduceTime,
    HoneyMakeTime,
}
