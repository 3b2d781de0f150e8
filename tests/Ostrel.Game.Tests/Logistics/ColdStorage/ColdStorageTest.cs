using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>Cold storage in a valley without plants, so that the only products are those that a test puts there.</summary>
public abstract class ColdStorageTest : ArrangedGameTest
{
    protected const int LastChapter = 6;

    protected static readonly EnumMachine[] Products =
        [EnumMachine.Honey, EnumMachine.Yogurt, EnumMachine.Pudding, EnumMachine.Cone, EnumMachine.Cake, EnumMachine.Lemonade];

    protected static EntityColdRepositoryModelManager Area => EntityColdRepositoryModelManager.Instance!;

    protected static List<EnumMachine> InRepository => Player.CurrentLevel.PlantRepositoryData.ProductStorageTypeList;

    protected static EntityColdRepository RoomOf(EnumMachine product) => Area.GetEntityColdRepository((int)product - 1);

    protected static OrderedDictionary<EnumMachine, int> StockOfRoom(int id) =>
        Player.CurrentLevel.LevelColdRepositoryDataList[id - 1].StorageProductCount;

    protected static int Capacity(int roomId, int level) => Table<DataColdRoom>().GetColdRoomVolume(roomId, level);

    protected static IEnumerable<EnumMachine> OfEach(int count) => Enumerable.Repeat(Products, count).SelectMany(round => round);

    protected static void Supply(params IEnumerable<EnumMachine> products)
    {
        foreach (var product in products)
            EntityProcessingPlantManager.Instance!.GetEntityPlantRepository()!.AddProduct(product);
    }

    /// <summary>The saved stock, what has arrived and what a truck could take are all this many.</summary>
    protected static void AssertHolds(EnumMachine product, int count)
    {
        var room = RoomOf(product);
        Assert.Equal((count, count, count),
            (room.MyEntityData.CurrentStorage, room.InstanceProductCount, room.UnAllocatedStorage[product]));
        Assert.Equal(Math.Min(count, EntityDataColdRepository.ProductInstanceMaxStorage), room.ProductCount);
    }

    /// <summary>The area with that many transfer belts and every room that the chapter allows.</summary>
    protected void BeginWith(int belts, int chapter = LastChapter, Action? arrange = null)
    {
        Begin(chapter, () =>
        {
            var rooms = Table<DataColdRoom>().GetAllColdRoomData();
            BuildColdStorage(rooms.Where(room => room.UnlockChapter <= chapter).Select(room => room.Id));
            Player.GeneralLevel.TransferConveyorBeltCount = belts;
            arrange?.Invoke();
        });
        Settle();
    }

    /// <summary>Lets the shows complete that were asked for, and those that they ask for.</summary>
    protected void Settle() => Game.Step(10);

    protected void RunUntilBeltsAreEmpty(Action? everyStep = null)
    {
        Settle();
        Game.RunUntil(() =>
        {
            everyStep?.Invoke();
            return Area.FindPathProductList.Count == 0;
        }, maxSeconds: 200);
        Settle();
    }

    protected static void AssertFormHasOpened() => Assert.True(GameEntry.UI.HasUIForm(EnumUIForm.UIColdRepository));

    protected void FlyToAndTap(GameObject target)
    {
        CameraControl.Main!.MoveCameraToPoint(target.Transform.Position);
        Game.RunUntil(() => !CameraControl.Main.isMovingToPoint);
        Game.Tap(target);
        Settle();
    }
}
