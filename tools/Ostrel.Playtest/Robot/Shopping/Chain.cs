using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>What the links between the meadow and the repository can carry, as one learns it by watching them.</summary>
internal static class Chain
{
    // Jars a minute.
    private const double PerBee = 1.35;
    private const double PerSpinner = 9.7;
    private const double PerWorker = 5.8;

    // A round trip takes its length at the vehicle's speed, and the time for loading and unloading.
    private const double TruckRoad = 131;
    private const double TruckStopSeconds = 7.5;
    private const double ForkliftRoad = 160;
    private const double ForkliftSecondsPerBox = 0.6;

    /// <summary>The higher this is, the more a chain is only as good as its weakest link.</summary>
    private const int Stiffness = 8;

    public static IReadOnlyList<Goods> HoneyLinks { get; } =
    [
        Goods.Bee, Goods.Spinner, Goods.Worker, Goods.SpinnerHouse,
        Goods.JarStorage, Goods.HoneyTruckCapacity, Goods.HoneyTruckSpeed, Goods.HoneyStorage,
    ];

    public static IReadOnlyList<Goods> BoxLinks { get; } = [Goods.Forklift, Goods.ForkliftCapacity, Goods.ForkliftSpeed];

    /// <summary>Honey a minute, now or after one more purchase.</summary>
    public static double Honey(Goods? bought = null)
    {
        var (farm, vehicles) = (Table<DataFarm>(), Table<DataNormalVehicle>());
        double perJar = farm.GetNormalStorageData(Level(Goods.SpinnerHouse, bought))!.JarStorageVolume;
        double trips = 60 / (TruckRoad / vehicles.GetNormalVehicleData(Level(Goods.HoneyTruckSpeed, bought)).HoneyTruckSpeed + TruckStopSeconds);
        double[] jars =
        [
            PerBee * Level(Goods.Bee, bought),
            PerSpinner * Level(Goods.Spinner, bought),
            PerWorker * Level(Goods.Worker, bought),
            trips * farm.GetNormalStorageData(Level(Goods.JarStorage, bought))!.JarStorageVolume,
            trips * vehicles.GetNormalVehicleData(Level(Goods.HoneyTruckCapacity, bought)).HoneyTruckVolume,
            trips * NumericalValueUtility.HoneyStorageVolume(Level(Goods.HoneyStorage, bought)).f / perJar,
        ];
        return perJar * Math.Pow(jars.Sum(link => Math.Pow(link, -Stiffness)), -1.0 / Stiffness);
    }

    /// <summary>Boxes a minute that the forklifts move, now or after one more purchase.</summary>
    public static double Boxes(Goods? bought = null)
    {
        var vehicles = Table<DataNormalVehicle>();
        int load = vehicles.GetNormalVehicleData(Level(Goods.ForkliftCapacity, bought)).ForkliftVolume;
        double seconds = ForkliftRoad / vehicles.GetNormalVehicleData(Level(Goods.ForkliftSpeed, bought)).ForkliftSpeed;
        return Level(Goods.Forklift, bought) * load * 60 / (seconds + load * ForkliftSecondsPerBox);
    }

    private static int Level(Goods goods, Goods? bought) => Holdings.Of(goods) + (goods == bought ? 1 : 0);
}
