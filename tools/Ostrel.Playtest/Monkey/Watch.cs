using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>
/// Looks at the game after every step and tells what has gone wrong: a count out of its bounds, a box that came or went without a
/// cause, or orders, trucks and docks that disagree. It reads the saved records, which are what a save would keep.
/// </summary>
internal sealed class Watch
{
    private const int StepsBetweenAgreementChecks = GameTime.StepsPerSecond;

    private readonly Dictionary<int, int> _plantStock = [];
    private readonly Dictionary<int, int> _truckLoads = [];
    private int _chapter;
    private int _boxes = -1;
    private int _donated;
    private World? _run;

    public int SavesChecked { get; private set; }

    /// <summary>Forgets the counts, after something that may rightly change them all, such as a new chapter.</summary>
    public void Forget() => _boxes = -1;

    /// <summary>What is wrong now, or null.</summary>
    public string? FindProblem(HeadlessGame game)
    {
        if (game.World != _run)
            Follow(game);
        if (!game.IsInLevel || EntityProcessingPlantManager.Instance is null)
            return null;
        if (Farm.CurrentLevel != _chapter)
            (_chapter, _boxes) = (Farm.CurrentLevel, -1);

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
    /// A box is made at a plant, one at a time, and leaves the game only when it is donated or a truck has delivered it (or lost it
    /// with a rejected order). Between two steps the total may fall by no more than that, and rise by no more than a box a plant.
    /// </summary>
    private string? FindBoxWithoutCause()
    {
        int boxes = 0, plantsThatMade = 0, leftWithTrucks = 0;
        foreach (var plant in BuiltPlants)
        {
            boxes += plant.CurrentStorage;
            if (plant.CurrentStorage > _plantStock.GetValueOrDefault(plant.PlantId, int.MaxValue))
                plantsThatMade++;
            _plantStock[plant.PlantId] = plant.CurrentStorage;
        }
        foreach (var truck in Estate.DicOrderTruck.Values)
        {
            boxes += truck.CurrentStorage;
            if (truck.CurrentStorage == 0)
                leftWithTrucks += _truckLoads.GetValueOrDefault(truck.ID);
            _truckLoads[truck.ID] = truck.CurrentStorage;
        }
        boxes += Farm.ForkliftDataList.Sum(forklift => forklift.StorageCount) + Farm.PlantRepositoryData.ProductStorageTypeList.Count
            + Farm.LevelColdRepositoryDataList.Sum(room => room.CurrentStorage);

        int before = _boxes, left = leftWithTrucks + _donated;
        (_boxes, _donated) = (boxes, 0);
        if (before < 0)
            return null;
        if (boxes < before - left)
            return $"{before - left - boxes} boxes have vanished: {boxes} are held, {before} were, and {left} have left";
        return boxes > before + plantsThatMade ? $"{boxes - before - plantsThatMade} boxes have appeared: {boxes} are held, {before} were" : null;
    }
}
