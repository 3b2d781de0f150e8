using System.Text.Json.Serialization;

namespace Ostrel.Data;

public enum CargoTruckType
{
    Normal,
    Rent,
}

public enum CargoTruckState
{
    Idle,
    WaitLoading,
    Loading,

    /// <summary>Its last box has left the cold room and is still on the belt.</summary>
    LoadFinish,
    Transport,

    /// <summary>On its way back to the parking.</summary>
    Finished,
}

/// <summary>A truck of the fleet. Its times are UTC ticks.</summary>
public sealed class CargoTruckData()
{
    /// <summary>A time that is not set: the ticks of the largest date.</summary>
    public const long NoTime = 3155378975999999999;
    public const int NoDock = -1;

    public int ID;
    public CargoTruckType CargoTruckType;
    public float RentalTime;
    public int Level;
    public int AssignedCargoCount;

    /// <summary>Boxes that have left the cold room for this truck.</summary>
    public int CurrentStorage;

    /// <summary>The order it serves, empty for none.</summary>
    public string OrderID = "";
    public int DockIndex;
    public CargoTruckState State;
    public long LoadFinishTime;
    public long TransportFinishTime;
    public long RentalFinishTime;

    /// <summary>
    /// What its transport was given beyond its order's minutes: the minute for late boxes when it set off as the game started.
    /// Saves from before it was kept lack it, and read 0.
    /// </summary>
    public float TransportExtraMinutes;

    /// <summary>A new, idle truck of that model.</summary>
    public CargoTruckData(LogisticsTruckData truckData) : this()
    {
        ID = truckData.Id;
        CargoTruckType = truckData.RentTime > 0 ? CargoTruckType.Rent : CargoTruckType.Normal;
        RentalTime = truckData.RentTime;
        Level = 1;
        DockIndex = NoDock;
        LoadFinishTime = TransportFinishTime = RentalFinishTime = NoTime;
    }

    [JsonIgnore]
    public bool IsWorking => State != CargoTruckState.Idle;

    public bool CheckIsRented() => RentalFinishTime != NoTime && GameEntry.World.Clock.GetUtcNow().UtcTicks < RentalFinishTime;

    /// <summary>Whether it is the player's to send out: bought, or rented now.</summary>
    public bool CheckIsUsable() => CargoTruckType == CargoTruckType.Normal || CheckIsRented();
}
