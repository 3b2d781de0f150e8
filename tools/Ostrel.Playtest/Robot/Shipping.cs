namespace Ostrel.Playtest;

internal static class Shipping
{
    public static bool IsRented(CargoTruckData truck) =>
        truck.RentalFinishTime != CargoTruckData.NoTime && truck.RentalFinishTime > GameEntry.World.Clock.GetUtcNow().UtcTicks;
}
