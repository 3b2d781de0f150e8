using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>Sets the plant area up, and counts what stands in it.</summary>
public abstract class PlantAreaTest : ArrangedGameTest
{
    protected const int Honey = (int)EnumMachine.Honey, Yogurt = (int)EnumMachine.Yogurt, Pudding = (int)EnumMachine.Pudding;
    protected const int PlentyOfHoney = 1000;

    protected static CurrentLevelData Saved => Player.CurrentLevel;

    protected static List<EnumMachine> Stored => Saved.PlantRepositoryData.ProductStorageTypeList;

    protected static EntityProcessingPlantManager Area => EntityProcessingPlantManager.Instance!;

    protected static EntityPlantRepository Repository => Area.GetEntityPlantRepository()!;

    /// <summary>The boxes in the save: at the plants, on the forklifts and in the repository.</summary>
    protected static int SavedBoxes =>
        Saved.LevelPlantList.Sum(plant => plant.CurrentStorage)
        + Saved.ForkliftDataList.Sum(forklift => forklift.StorageCount) + Stored.Count;

    protected static EntityProcessingPlant Plant(int plantId) => Area.FindPlant(plantId)!;

    protected static EntityPlantState Panel(int plantId) => Plant(plantId).GameObject.GetInChildren<EntityPlantState>()!;

    protected static void Build(int plantId, int boxes = 0, bool isAutomated = false)
    {
        Player.AddPlant(plantId);
        Saved.GetPlant(plantId).CurrentStorage = boxes;
        if (isAutomated)
            Player.UnlockPlantAuto(plantId);
    }

    /// <summary>Stores honey and yogurt in turn.</summary>
    protected static void Stock(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var product = (EnumMachine)(Honey + i % 2);
            Stored.Add(product);
            Saved.PlantRepositoryData.ProductStorageCountBaseOnType[product]++;
        }
    }

    /// <summary>Gives products away as the donation form does.</summary>
    protected static void Donate(params IEnumerable<int> positions)
    {
        List<int> highestFirst = [.. positions.OrderDescending()];
        foreach (int position in highestFirst)
            Repository.MyEntityData.RemoveStorage(position, Stored[position]);
        GameEntry.Event.FireNow(Player, OnProductDonatedArgs.Create(EnumMachine.Honey, highestFirst));
    }

    /// <summary>Begins a chapter without honey, unless <paramref name="arrange"/> gives some, and waits until every box stands.</summary>
    protected void Start(int chapter, Action? arrange = null)
    {
        Begin(chapter, () =>
        {
            Saved.CurrentStoragedHoney = 0;
            arrange?.Invoke();
        });
        Game.Step(3);
    }

    /// <summary>Every product that has a place on the shelves has its own kind of box there, and no other box is.</summary>
    protected static void AssertShelvesShowTheStock()
    {
        var expected = Stored.Take(EntityDataPlantRepository.ProductInstanceMaxStorage)
            .Select((product, index) => (product, EntityPlantRepository.GetProductInitPos(index)));
        var shelved = Shown<EntityProduct>()
            .Where(box => box.Transform.Position.Z > EntityDataForkliftTruck.UnloadPos.Z
                && box.GameObject.GetInParent<EntityForkliftTruck>() is null)
            .Select(box => (box.MyEntityData.ProductType, box.Transform.Position));
        Assert.Equal(expected.OrderBy(Place), shelved.OrderBy(Place));
        Assert.Equal(Stored.Count, Repository.MyEntityData.InstanceStorage);
        Assert.All(Saved.PlantRepositoryData.ProductStorageCountBaseOnType,
            kind => Assert.Equal(Stored.Count(product => product == kind.Key), kind.Value));

        static (float, float, float) Place((EnumMachine, Vector3 At) box) => (box.At.X, box.At.Y, box.At.Z);
    }
}
