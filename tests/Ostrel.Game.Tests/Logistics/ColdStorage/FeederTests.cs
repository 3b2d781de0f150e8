/*
 * Runs the transfer belts that carry products from the plant repository to the cold rooms, and
 * checks when boxes leave, how they move and where they end up. The tests put products in with the
 * inherited Supply, let the game run until no box is under way, and compare what is left in the
 * repository with what the rooms hold. The first test also hands BeltWatch.CheckStep to that wait,
 * so that a box that moves wrongly fails the test in the very step in which it does.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class FeederTests : ColdStorageTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Every_box_reaches_its_room_on_belts_that_run_its_way_and_as_fast_as_it_does(int belts, bool isUpgradedOnTheWay)
    {
        const int Each = 8;
        // With no belt bought nothing can leave, so all 48 boxes, eight of each of the six
        // products, must still lie in the repository after two seconds.
        BeginWith(belts: 0);
        Supply(OfEach(Each));
        Game.RunSeconds(2);
        Assert.Equal(Each * Products.Length, InRepository.Count);

        // Bought at odd moments, the belts fall free in turns that send boxes over every pair of them.
        for (int bought = 0; bought < belts; bought++)
        {
            Player.BuyTransferConveyorBelt();
            Game.Step(23);
        }

        while (isUpgradedOnTheWay && Player.GeneralLevel.TransferConveyorBeltSpeedLevel < Table<DataInConveyor>().GetMaxSpeedLevel())
            Player.UpgradeConveyorBeltSpeed();
        // The purchases must take effect before the surfaces are collected, because BeltWatch
        // builds its list of them only once.
        Settle();

        var watch = new BeltWatch(Area);
        RunUntilBeltsAreEmpty(watch.CheckStep);
        Assert.Equal(belts, watch.TransferBeltsUsed);
        Assert.Equal(4 - belts, Shown<EntityLockTransferConveyorBelt>().Count);
        Assert.Empty(InRepository);
        Assert.Empty(Shown<EntityFindPathProduct>());
        Assert.All(Products, product => AssertHolds(product, Each));
    }

    [Fact]
    public void A_transfer_belt_takes_a_box_a_second_and_the_newest_go_first()
    {
        BeginWith(belts: 1);
        Supply(OfEach(1));
        Game.RunSeconds(3.5f);
        // In 3.5 seconds four of the six boxes leave, one at the start and one after each full
        // second. The newest go first, so the two that were supplied first remain, in their old
        // order.
        Assert.Equal(Products[..2], InRepository);
    }

    [Fact]
    public void A_full_room_holds_back_its_own_product_only_until_it_has_space_again()
    {
        int capacity = Capacity(1, level: 1);
        // The honey room starts two short of full. Of the six honey boxes two fit and four stay
        // behind, while the cake, supplied before them, still gets through.
        BeginWith(belts: 4, arrange: () => StockOfRoom(1)[EnumMachine.Honey] = capacity - 2);
        Supply([EnumMachine.Cake, .. Enumerable.Repeat(EnumMachine.Honey, 6)]);
        RunUntilBeltsAreEmpty();
        Assert.Equal(Enumerable.Repeat(EnumMachine.Honey, 4), InRepository);
        AssertHolds(EnumMachine.Honey, capacity);
        AssertHolds(EnumMachine.Cake, 1);

        // Taking a product out by hand needs both steps, since AssertHolds expects the unallocated
        // count and the stock to agree. The one free place then draws one of the four waiting
        // boxes.
        RoomOf(EnumMachine.Honey).UnAllocatedStorage[EnumMachine.Honey]--;
        RoomOf(EnumMachine.Honey).RemoveProduct(EnumMachine.Honey);
        RunUntilBeltsAreEmpty();
        Assert.Equal(3, InRepository.Count);
        AssertHolds(EnumMachine.Honey, capacity);

        Player.UpgradeColdRepositoryLevel(1);
        RunUntilBeltsAreEmpty();
        Assert.Empty(InRepository);
        AssertHolds(EnumMachine.Honey, capacity + 3);
    }

    [Fact]
    public void A_dispatcher_lets_a_crowd_go_three_tenths_of_a_second_apart()
    {
        BeginWith(belts: 3);
        Supply(Enumerable.Repeat(EnumMachine.Cone, 3));
        Game.RunSeconds(1);
        EntityFindPathProduct[] boxes = [.. Area.FindPathProductList];
        var dispatcher = Area.GetEntityDispatcher(2);
        foreach (var box in boxes)
        {
            box.PathFollower.Teleport(dispatcher.Transform.Position);
            dispatcher.AddEntityFindPathProduct(box);
        }

        Assert.Equal(3, boxes.Length);
        long start = Game.StepCount;
        foreach (var (turn, box) in boxes.Index())
        {
            Game.RunUntil(() => box.PathFollower.HasPath);
            // The boxes start 0, 0.3 and 0.6 seconds after the first wait begins, each with up to
            // two steps of delay allowed.
            Assert.InRange(Game.StepCount - start - GameTime.StepsIn(0.3f * turn), 0, 2);
        }
    }

    /// <summary>Compares each box's movement with that of the scrolling surfaces that are drawn under it.</summary>
    private sealed class BeltWatch(EntityColdRepositoryModelManager area)
    {
        private readonly Dictionary<int, Vector3> _lastPlaces = [];
        private readonly HashSet<int> _tags = [];

        private readonly BeltSurfaces _surfaces =
            new(area.ImportConveyorBeltList.Concat<Behaviour>(area.TransferConveyorBeltList).Append(area.ToColdRepositoryConveyorBelt!));

        public int TransferBeltsUsed => _tags.Count;

        public void CheckStep()
        {
            foreach (var box in area.FindPathProductList)
            {
                var place = box.Transform.Position;
                // A box seen for the first time has no last place, so its own place stands in and
                // the velocity is zero, which passes both checks.
                var velocity = (place - _lastPlaces.GetValueOrDefault(box.Id, place)) / GameTime.StepSeconds;
                _lastPlaces[box.Id] = place;
                _tags.Add(box.MyEntityData.PathfindingTagIndex);
                if (velocity.Length() > box.PathFollower.Speed * 1.01f)
                    Assert.Fail($"The box at {place} jumped, at {velocity.Length()} units a second.");
                if (velocity != Vector3.Zero && !IsOnRollers(place) && !_surfaces.Carry(place, velocity, box.PathFollower.Speed))
                    Assert.Fail($"No belt carries the box at {place} with the velocity {velocity}.");
            }
        }

        /// <summary>
        /// On these two stretches no scrolling surface is compared with the box, but the check
        /// against jumps still applies.
        /// </summary>
        private static bool IsOnRollers(Vector3 place) =>
            place is { Z: > 27.9f and < 28.2f, X: > 64.8f and < 69.2f or > 83.3f and < 87.7f };
    }
}
