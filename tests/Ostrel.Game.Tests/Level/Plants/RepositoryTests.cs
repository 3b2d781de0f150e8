/*
 * Checks that the repository's shelves, its counters and its full sign follow the stored product
 * list. Stock is written into the save before the level starts, then changed through the
 * repository or a donation, and a few steps are run so that boxes can appear before the
 * comparison. The last test adds a plant and a forklift, to see what happens to boxes that find no
 * room.
 */
namespace Ostrel.Game.Tests;

public sealed class RepositoryTests : PlantAreaTest
{
    /// <summary>
    /// Counts storage events once CountAnnouncements has subscribed, which happens after the start
    /// so that the first filling is left out; it is zeroed before each change.
    /// </summary>
    private int _announcements;

    private static bool ShowsFull => Repository.GameObject.GetInChildren<Canvas>() is not null;

    /// <summary>
    /// Index 48 has the x and z of index 0 and lies 0.65 higher, which pins down where a new layer
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(0, 71.96f, 68.25f, 20.995f)]
    [InlineData(11, 81.38f, 68.25f, 21.645f)]
    [InlineData(19, 83.803f, 68.25f, 20.995f)]
    [InlineData(48, 71.96f, 68.9f, 20.995f)]
    public void Boxes_fill_the_shelves_from_the_bay_outward_and_then_upward(int index, float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new(x, y, z), EntityPlantRepository.GetProductInitPos(index)), 0, 1e-3f);

    [Fact]
    public void The_shelves_show_the_oldest_products_through_every_kind_of_change()
    {
        Start(1, () => Stock(250));
        Assert.Equal((32, false), (Shown<EntityShelve>().Count, ShowsFull));
        AssertShelvesShowTheStock();
        CountAnnouncements();

        // The changes build on one another, and their positions refer to the stock left by the one
        // before: from 250 boxes it goes to 249, 250, 245, 242, 142 and 143.
        Action[] changes =
        [
            () => Repository.RemoveProduct(200, Stored[200]),
            () => Repository.AddProduct(EnumMachine.Honey),
            () => Donate(0, 7, 191, 192, 240),
            () =>
            {
                // Three removals without a step between them: each position is looked up in the
                // list as the previous removal left it, and the counter must agree before any step
                // has run.
                Repository.RemoveProduct(5, Stored[5]);
                Repository.RemoveProduct(0, Stored[0]);
                Repository.RemoveProduct(191, Stored[191]);
                Assert.Equal(Stored.Count, Repository.MyEntityData.InstanceStorage);
            },
            () => Donate(Enumerable.Range(3, 100)),
            () => Repository.AddProduct(EnumMachine.Yogurt),
        ];
        foreach (var change in changes)
        {
            _announcements = 0;
            change();
            Game.Step(3);
            AssertShelvesShowTheStock();
            Assert.True(_announcements > 0);
        }
    }

    /// <summary>
    /// The four stocked boxes hold positions 0 to 3, so 0 gives away a standing box and 4 the very
    /// one that was just added and is still on its way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_counts_meet_again_after_a_donation_while_a_box_is_on_its_way(int donated)
    {
        Start(2, () => Stock(4));

        Repository.AddProduct(EnumMachine.Pudding);
        Donate(donated);
        Game.Step(3);

        AssertShelvesShowTheStock();
    }

    [Theory]
    [InlineData(1, 18)]
    [InlineData(10, 32)]
    public void A_raise_makes_room_and_calls_the_waiting_forklift_back(int level, int shelvesAfter)
    {
        int capacity = NumericalValueUtility.PlantRepositoryCapacity(level);
        Start(2, () =>
        {
            Saved.PlantRepositoryData.PlantRepositoryLevel = level;
            // Two places are free for the plant's four boxes, so two go in and two stay on the
            // forklift.
            Stock(capacity - 2);
            Build(Honey, boxes: 4);
        });
        var forklift = Shown<EntityForkliftTruck>()[0];
        Game.RunUntil(() => ShowsFull, maxSeconds: 60);
        // Gives the forklift time to drive back to its starting place with the boxes that did not
        // fit.
        Game.RunSeconds(5);
        Assert.Equal((capacity, 2), (Stored.Count, forklift.MyEntityData.InstanceStorage));
        Assert.Equal(forklift.MyEntityData.InitPos, forklift.Transform.Position);

        Saved.UpgradePlantRepositoryLevel();
        Game.Step(3);
        Assert.Equal((false, shelvesAfter), (ShowsFull, Shown<EntityShelve>().Count));

        // Nothing but the raise has happened, so the two extra boxes can arrive only if the
        // forklift sets off again by itself.
        Game.RunSeconds(5);
        Assert.Equal(capacity + 2, Stored.Count);
        AssertShelvesShowTheStock();
    }

    private void CountAnnouncements() => GameEntry.Event.Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, (_, _) => _announcements++);
}
