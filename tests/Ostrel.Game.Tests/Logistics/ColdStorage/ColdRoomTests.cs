/*
 * Checks single cold rooms: building one with a tap, showing its shelves and boxes, and handing
 * out places when several products share a room. Stock is either supplied through the repository
 * and carried in by a belt, or written straight into the save before a load. The tests then
 * compare the stored numbers with the things that really stand in the room, which can be fewer
 * because a room shows at most Places boxes.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class ColdRoomTests : ColdStorageTest
{
    private const int Places = EntityDataColdRepository.ProductInstanceMaxStorage;

    [Fact]
    public void A_tap_builds_a_room_that_is_unlocked_and_paid_for_and_its_product_then_comes_in()
    {
        Begin(EntityColdRepositoryModelManager.FirstChapter, () => BuildColdStorage(1));
        Settle();
        // Without a transfer belt the yogurt could not reach the room after it is built.
        Player.BuyTransferConveyorBelt();
        Supply(EnumMachine.Yogurt, EnumMachine.Lemonade);
        var (room, locked) = (RoomOf(EnumMachine.Yogurt), RoomOf(EnumMachine.Lemonade));
        var price = room.MyEntityData.BuildCost;
        int builds = 0;
        room.SetRayHitCallback(() => builds++);

        // Granting the negative balance brings it to exactly zero, so the tap below fails for want
        // of money.
        Grant(price.ItemType, -Player.GetRewardItemNum(price.ItemType));
        FlyToAndTap(room.GameObject);
        Assert.Equal((false, 0, 2), (room.CheckIsBuild(), builds, InRepository.Count));

        // Enough for both rooms, so that the second one can be refused only because it is locked;
        // its price must still be there at the end.
        Grant(price.ItemType, price.Count + locked.MyEntityData.BuildCost.Count);
        FlyToAndTap(room.GameObject);
        RunUntilBeltsAreEmpty();
        Assert.Equal((true, 1), (room.CheckIsBuild(), builds));
        Assert.Null(room.GameObject.GetInChildren<RichText>());
        AssertHolds(EnumMachine.Yogurt, 1);

        FlyToAndTap(locked.GameObject);
        AssertFormHasOpened();
        Assert.False(locked.CheckIsBuild());
        Assert.Equal(locked.MyEntityData.BuildCost.Count.bi, Player.GetRewardItemNum(price.ItemType).bi);
        // The lemonade has no room to go to and has to stay where it was, while the yogurt has
        // left.
        Assert.Equal([EnumMachine.Lemonade], InRepository);
    }

    [Fact]
    public void Shelves_grow_with_the_level_and_what_they_cannot_hold_is_counted_and_leaves_first()
    {
        // With no belts nothing carries products in or out, so stock changes only where the test
        // changes it.
        BeginWith(belts: 0);
        var room = RoomOf(EnumMachine.Honey);
        for (int level = 2; level <= Table<DataColdRoom>().GetColdRoomMaxLevel(1); level++)
        {
            Player.UpgradeColdRepositoryLevel(1);
            Settle();
            // The shelf count follows the capacity until that passes Places, and from then on
            // stays the same.
            Assert.Equal(Math.Min(Capacity(1, level), Places) / EntityShelve.Capacity, PlacesOf<EntityShelve>(room));
        }

        // One more than can be shown. The room reads this as it loads, hence the restart and the
        // new lookup of the room.
        StockOfRoom(1)[EnumMachine.Honey] = Places + 1;
        Restart();
        Settle();
        room = RoomOf(EnumMachine.Honey);
        // Three rounds: stocks of Places + 1, Places and Places - 1 show Places, Places and Places
        // - 1 boxes, so the first product taken is the one without a box.
        for (int stock = Places + 1; stock >= Places - 1; stock--)
        {
            AssertHolds(EnumMachine.Honey, stock);
            Assert.Equal(Math.Min(stock, Places), PlacesOf<EntityProduct>(room));
            Take(room, EnumMachine.Honey);
            Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_shared_room_a_freed_place_goes_to_a_product_without_a_box_unless_that_leaves_meanwhile(bool leaves)
    {
        BeginWith(belts: 0, chapter: 4,
            () => Player.GeneralLevel.DicColdRepository[1].Level = Table<DataColdRoom>().GetColdRoomMaxLevel(1));
        // The room's table row must list the cake before the next chapter's level is entered,
        // since the room is set up from it.
        Table<DataColdRoom>().GetColdRoomData(1)!.BoxType.Add(EnumMachine.Cake);
        Player.ToNextChapter();
        (StockOfRoom(1)[EnumMachine.Honey], StockOfRoom(1)[EnumMachine.Cake]) = (Places, 1);
        Game.RunUntil(() => !Game.IsInLevel);
        Game.EnterLevel();
        Settle();

        var room = RoomOf(EnumMachine.Honey);
        // Honey fills every place and the one cake has none, so this frees the place that the cake
        // should get.
        Take(room, EnumMachine.Honey);
        // No step has run since the honey left, so the cake goes while its box is still due; a box
        // that appeared anyway would make the counts differ.
        if (leaves)
            Take(room, EnumMachine.Cake);
        Settle();

        int cakes = leaves ? 0 : 1;
        int all = Places - 1 + cakes;
        Assert.Equal((all, all, all), (room.MyEntityData.CurrentStorage, room.InstanceProductCount, room.ProductCount));
        Assert.Equal((all, all), (Shown<EntityProduct>().Count, PlacesOf<EntityProduct>(room)));
        Assert.Equal(cakes, room.UnAllocatedStorage[EnumMachine.Cake]);
    }

    /// <summary>
    /// Lowers the unallocated count first and then removes the product, as both numbers have to
    /// fall together for one box.
    /// </summary>
    private static void Take(EntityColdRepository room, EnumMachine product)
    {
        room.UnAllocatedStorage[product]--;
        room.RemoveProduct(product);
    }

    /// <summary>How many different places on the room's floor and shelves are taken by things of that kind.</summary>
    private static int PlacesOf<T>(EntityColdRepository room) where T : Behaviour => Shown<T>()
        .Select(thing => thing.Transform.Position - room.Transform.Position)
        .Where(offset => offset is { X: > -5 and < 5, Z: > -5 and < 5 })
        .Distinct().Count();
}
