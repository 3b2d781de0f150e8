/*
 * Follows the cold storage area as a whole: building it from the board, adding belts, and keeping
 * it intact through restarts and chapter changes. The tests break in after different numbers of
 * steps, while parts are still being shown or boxes are on the move, then let things settle.
 * AssertAreaIsWhole compares what stands in the level with the lists that the area keeps, and box
 * counts show whether anything was lost or doubled.
 */
namespace Ostrel.Game.Tests;

public sealed class ColdStorageAreaTests : ColdStorageTest
{
    private const int FirstChapter = EntityColdRepositoryModelManager.FirstChapter;

    private static GameObject Board => Area.Transform.Require("BuildBillBoard").GameObject;

    [Fact]
    public void From_chapter_four_a_tap_on_the_board_builds_the_area_once_and_brings_up_the_order_hub()
    {
        Begin(FirstChapter - 1);
        Settle();
        // The board is hidden in this chapter, so the hit is sent to the area directly and must
        // still build nothing.
        Area.OnRayHit();
        Assert.False(Board.ActiveSelf || Player.GeneralLevel.IsBuildColdRepository);

        // A belt that was bought first neither takes the board away nor is shown twice.
        ChangeChapter();
        Player.BuyTransferConveyorBelt();
        Restart();
        Settle();
        Assert.Empty(Shown<EntityOrderModelManager>());

        int builds = 0;
        Area.SetRayHitCallback(() => builds++);
        FlyToAndTap(Board);
        // A second hit before the next step must not build again, as the single callback shows.
        Area.OnRayHit();
        Settle();
        AssertFormHasOpened();
        Assert.Equal(1, builds);
        AssertAreaIsWhole(belts: 1);
    }

    /// <summary>
    /// Zero steps change the chapter before any part had a step to appear, and the others at later
    /// moments of the building.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    public void The_area_is_whole_after_a_chapter_change_that_came_while_it_was_being_built(int steps)
    {
        Begin(FirstChapter);
        Settle();
        Area.OnRayHit();
        Player.BuyTransferConveyorBelt();
        Game.Step(steps);
        ChangeChapter();
        Settle();
        AssertAreaIsWhole(belts: 1);
    }

    [Fact]
    public void A_restart_at_any_moment_neither_loses_a_box_nor_makes_one()
    {
        // Each product is followed separately, so a lost box of one kind cannot be hidden by a
        // doubled one of another.
        const int Each = 15;
        BeginWith(belts: 2);
        Supply(OfEach(Each));

        // With the first shows pending, with boxes on the transfer belts, and with some in the dispatchers and at the doors.
        foreach (int steps in (int[])[0, 1, 2, 200, 900])
        {
            // The steps add to the progress left by the earlier rounds, since the same boxes
            // travel on after each restart.
            Game.Step(steps);
            Restart();
            Settle();
            // After a restart a box is either in the repository or in its room's stock; one that
            // was under way must turn up in exactly one of them. A product's number serves as the
            // id of its room.
            Assert.All(Products, product =>
                Assert.Equal(Each, InRepository.Count(other => other == product) + StockOfRoom((int)product)[product]));
        }

        // Proves that the restarts came before the transport was over, without which the loop
        // would have tested little.
        Assert.NotEmpty(InRepository);
        RunUntilBeltsAreEmpty();
        Assert.All(Products, product => AssertHolds(product, Each));
        AssertAreaIsWhole(belts: 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(900)]
    public void A_new_chapter_begins_with_empty_belts_and_rooms_that_fill_again(int steps)
    {
        BeginWith(belts: 4, FirstChapter);
        Supply(OfEach(15));
        Game.Step(steps);
        ChangeChapter();
        Settle();
        AssertAreaIsWhole(belts: 4);
        Assert.Empty(Shown<EntityFindPathProduct>());
        Assert.Empty(Shown<EntityProduct>());

        // One box of each of four products must leave a stock of exactly one, so anything carried
        // over from the old chapter would show.
        Supply(Products[..4]);
        RunUntilBeltsAreEmpty();
        Assert.All(Products[..4], product => AssertHolds(product, 1));
    }

    private static void AssertAreaIsWhole(int belts)
    {
        Assert.False(Board.ActiveSelf);
        Assert.Single(Shown<EntityOrderModelManager>());
        Assert.Same(Assert.Single(Shown<EntityToColdRepositoryConveyorBelt>()), Area.ToColdRepositoryConveyorBelt);
        // There are four belt places, and each that is not bought shows a lock: with one belt,
        // three locks.
        Assert.Equal(4 - belts, Shown<EntityLockTransferConveyorBelt>().Count);
        AssertListed(6, Area.ColdRepositoryList);
        AssertListed(2, Area.ImportConveyorBeltList);
        AssertListed(4, Area.DispatcherList);
        AssertListed(belts, Area.TransferConveyorBeltList);
    }

    /// <summary>
    /// The count and the comparison as sets catch parts that are missing, left over or listed
    /// twice, and the distinct positions catch two that stand in one place.
    /// </summary>
    private static void AssertListed<T>(int count, List<T> list) where T : Behaviour
    {
        Assert.Equal(count, list.Count);
        Assert.Equal(Shown<T>().ToHashSet(), list.ToHashSet());
        Assert.Distinct(list.Select(part => part.Transform.Position));
    }
}
