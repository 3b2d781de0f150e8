using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>
/// Looks at the game after every step and tells what has gone wrong: a count out of its bounds, a box that came or went without a
/// cause, or orders, trucks and docks that disagree. It reads the saved records, which are what a save would keep.
/// </summary>
internal sealed class Watch
{
    private const int StepsBetweenAgreementChecks = GameTime.StepsPerSecond;

    private readonly Dictionary<int, int> _forkliftLoads = [];
    private readonly Dictionary<int, int> _truckLoads = [];
    private int _chapter;
    private int _atPlants = -1;
    private int _beyond;
    private int _donated;
    private World? _run;

    public int SavesChecked { get; private set; }

    /// <summary>Forgets the counts, after something that may rightly change them all, such as a new chapter.</summary>
    public void Forget() => _atPlants = -1;

    /// <summary>What is wrong now, or null.</summary>
    public string? FindProblem(HeadlessGame game)
    {
        if (game.World != _run)
            Follow(game);
        if (!game.IsInLevel || EntityProcessingPlantManager.Instance is null)
            return null;
        if (Farm.CurrentLevel != _chapter)
            (_chapter, _atPlants) = (Farm.CurrentLevel, -1);

        return FindCountOutOfBounds() ?? FindBoxWithoutCause()
            ?? (game.StepCount % StepsBetweenAgreementChecks == 0 ? SaveCheck.FindProblem(Player.userData) : null);
    }

    /// <summary>Every run has its own bus and store: the watch listens to each.</summary>
    private void Follow(HeadlessGame game)
    {
        _run = game.World;
        GameEntry.Storage.Saving += saved =>
        {
            SavesChecked++;
            if (saved is UserData progress && SaveCheck.FindProblem(progress) is { } problem)
                game.Errors.Add($"A save would not load: {problem}");
        };
        GameEntry.Event.Subscribe(OnProductDonatedArgs.EventId, (_, e) => _donated += ((OnProductDonatedArgs)e).indexList.Count);
    }

    private static string? FindCountOutOfBounds()
    {
        var vehicles = Table<DataNormalVehicle>();
        int jars = Table<DataFarm>().GetNormalStorageData(Farm.HoneyJarLevel)!.JarStorageVolume;
        if (Farm.CurrentHoneyJarNum is var held && (held < 0 || held > jars))
            return $"{held} jars are stored, in room for {jars}";

        foreach (var plant in BuiltPlants)
        {
            int room = EntityProcessingPlantManager.Instance!.FindPlant(plant.PlantId)?.MyEntityData.MaxStorage ?? int.MaxValue;
            if (plant.CurrentStorage < 0 || plant.CurrentStorage > room)
                return $"Plant {plant.PlantId} holds {plant.CurrentStorage} boxes, in room for {room}";
        }

        int load = vehicles.GetNormalVehicleData(Farm.ForkliftCapacityLevel).ForkliftVolume;
        if (Farm.ForkliftDataList.Find(forklift => forklift.StorageCount < 0 || forklift.StorageCount > load) is { } overloaded)
            return $"Forklift {overloaded.Index} carries {overloaded.StorageCount} boxes, in room for {load}";

        var repository = Farm.PlantRepositoryData;
        int shelves = EntityProcessingPlantManager.Instance!.GetEntityPlantRepository()?.MyEntityData.MaxStorage ?? int.MaxValue;
        if (repository.ProductStorageCountBaseOnType.Values.Any(count => count < 0) || repository.ProductStorageTypeList.Count > shelves)
            return $"The repository holds {repository.ProductStorageTypeList.Count} boxes, in room for {shelves}";

        return FindColdStockOutOfBounds() ?? FindLoadOutOfBounds();
    }

    private static string? FindColdStockOutOfBounds()
    {
        foreach (var room in EntityColdRepositoryModelManager.Instance?.ColdRepositoryList ?? [])
        {
            var stock = room.MyEntityData.StorageProductCountBaseOnType;
            int total = stock.Values.Sum();
            if (stock.Values.Any(count => count < 0) || total > Math.Max(room.MyEntityData.MaxStorage, 0))
                return $"Cold room {room.MyEntityData.ColdRepositoryId} holds {total} boxes, in room for {room.MyEntityData.MaxStorage}";
        }
        return null;
    }

    private static string? FindLoadOutOfBounds()
    {
        var trucks = Table<DataLogisticsTruck>();
        foreach (var truck in Estate.DicOrderTruck.Values)
        {
            int capacity = trucks.GetLogisticsTruckCapacity(truck.ID, truck.Level);
            if (truck.CurrentStorage < 0 || truck.CurrentStorage > truck.AssignedCargoCount || truck.AssignedCargoCount > capacity)
                return $"Truck {truck.ID} has {truck.CurrentStorage} of {truck.AssignedCargoCount} boxes, in room for {capacity}";
        }

        foreach (var order in Estate.DicOrderData.Values)
        {
            if (order.currentProductCount < 0 || order.currentProductCount > order.needProductCount
                || order.AllocatedProductCount > order.needProductCount)
            {
                return $"Order '{order.OrderID}' has {order.currentProductCount} and assigns {order.AllocatedProductCount} of {order.needProductCount}";
            }
        }
        return null;
    }

    /// <summary>
    /// A box is made at a plant, one at a time, and forklifts take it from there. From then on it only moves on, until it is donated
    /// or a truck has delivered it (or lost it with a rejected order). So between two steps, what plants hold rises by no more than
    /// a box each, less what forklifts took; and what lies beyond the plants changes by what forklifts took, less what has left.
    /// </summary>
    private string? FindBoxWithoutCause()
    {
        int atPlants = BuiltPlants.Sum(plant => plant.CurrentStorage), beyond = 0, taken = 0, leftWithTrucks = 0;
        foreach (var forklift in Farm.ForkliftDataList)
        {
            beyond += forklift.StorageCount;
            taken += Math.Max(0, forklift.StorageCount - _forkliftLoads.GetValueOrDefault(forklift.Index, forklift.StorageCount));
            _forkliftLoads[forklift.Index] = forklift.StorageCount;
        }
        foreach (var truck in Estate.DicOrderTruck.Values)
        {
            beyond += truck.CurrentStorage;
            if (truck.CurrentStorage == 0)
                leftWithTrucks += _truckLoads.GetValueOrDefault(truck.ID);
            _truckLoads[truck.ID] = truck.CurrentStorage;
        }
        beyond += Farm.PlantRepositoryData.ProductStorageTypeList.Count + Farm.LevelColdRepositoryDataList.Sum(room => room.CurrentStorage);

        var (atPlantsBefore, beyondBefore, left) = (_atPlants, _beyond, leftWithTrucks + _donated);
        (_atPlants, _beyond, _donated) = (atPlants, beyond, 0);
        if (atPlantsBefore < 0)
            return null;

        int made = atPlants - atPlantsBefore + taken, strays = beyond - beyondBefore - taken + left;
        if (made < 0 || strays < 0)
            return $"{-Math.Min(made, strays)} boxes have vanished {(made < 0 ? "from the plants" : "beyond them")}";
        if (made > BuiltPlants.Count() || strays > 0)
            return $"{Math.Max(made - BuiltPlants.Count(), strays)} boxes have appeared {(strays > 0 ? "beyond the plants" : "at the plants")}";
        return null;
    }
}
