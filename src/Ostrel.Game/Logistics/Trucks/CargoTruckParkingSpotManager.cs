namespace Ostrel;

public enum ParkingSlotType
{
    Normal,

    /// <summary>For the trucks that are rented for free.</summary>
    Special,
}

public sealed class ParkingSlot(Vector3 position, Quaternion rotation, ParkingSlotType type)
{
    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    public ParkingSlotType Type => type;

    public bool IsUsed { get; set; }
}

/// <summary>Hands out the slots of the truck park.</summary>
public sealed class CargoTruckParkingSpotManager(List<ParkingSlot> slots)
{
    public const int NoSlot = -1;

    private readonly List<ParkingSlot> _truckParkingSlotList = slots;

    public int UsedCount => _truckParkingSlotList.Count(slot => slot.IsUsed);

    /// <summary>Takes the lowest free slot of that type, or gives <see cref="NoSlot"/>.</summary>
    public int TryGetAvailableParkingSpot(ParkingSlotType type)
    {
        int index = _truckParkingSlotList.FindIndex(slot => !slot.IsUsed && slot.Type == type);
        if (index == NoSlot)
            Log.Error("获取卡车停车场停车位置失败");
        else
            _truckParkingSlotList[index].IsUsed = true;
        return index;
    }

    /// <summary>A truck that has found no slot shares the last one.</summary>
    public ParkingSlot GetParkingSpot(int index) => _truckParkingSlotList[index == NoSlot ? ^1 : index];

    public void ReleaseParkingSpot(int index)
    {
        if (index != NoSlot)
            _truckParkingSlotList[index].IsUsed = false;
    }

    public void Clear() => _truckParkingSlotList.ForEach(slot => slot.IsUsed = false);
}
