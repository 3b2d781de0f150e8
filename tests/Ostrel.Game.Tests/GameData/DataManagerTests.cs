/*
 * Checks how the data managers turn table rows into records, and what they do with empty, missing,
 * repeated or broken cells. Given replaces the rows of one table, and Load then runs the manager's
 * own Load and returns it. Rows must be given first, because the records are built during loading.
 * Cells are written by position, the id first, so a change in a table's column order changes what
 * these rows mean.
 */
using Ostrel.Data;
using Ostrel.Tests;
using static Ostrel.Data.DataRewardItem;
using static Ostrel.EnumRewardItem;

namespace Ostrel.Game.Tests;

public sealed class DataManagerTests : TablesTest
{
    /// <summary>
    /// Asset paths and pool parameters are loaded first because the other managers look up their
    /// references in them while loading.
    /// </summary>
    public DataManagerTests()
    {
        Preload();
        Load<DataAssetsPath>();
        Load<DataPoolParam>();
    }

    [Fact]
    public void Groups_are_shared_and_kept_only_when_named_in_the_order_of_naming()
    {
        Given<DRUIGroup>([1, "Back"], [2, "Front"], [3, "Unused"]);
        // The third cell is the group and the last the asset. Form 7 names group 2 first, so Front
        // comes before Back, and group 3, which no form names, gets no record.
        Given<DRUIForm>([7, "", 2, 1], [8, "", 1, 2], [9, "", 2, 2]);
        var ui = Load<DataUI>();

        Assert.Equal(["Front", "Back"], ui.GetAllUIGroupData().Select(group => group.Name));
        Assert.Same(ui.GetUIData(7)!.UIGroupData, ui.GetUIData(9)!.UIGroupData);
        Assert.Equal(AssetUtility.GetSceneAsset("GameScene"), ui.GetUIData(8)!.AssetPath);
        Assert.Null(ui.GetUIGroupData(3));
        Assert.Null(ui.GetUIData(1));
    }

    [Fact]
    public void A_group_may_lack_its_pool()
    {
        // Pool 99 doesn't exist. The group is kept with null pool data, whereas the sound
        // references below stop the load.
        Given<DRItemGroup>([1, "Pooled", 1], [2, "Loose", 99]);
        Given<DRItem>([1, "", 1, 1], [2, "", 1, 2]);

        Assert.Equal([1, null], Load<DataItem>().GetAllItemData().Select(item => item.ItemGroupData.PoolParamData?.Id));
    }

    /// <summary>
    /// The rows show the order of the checks: with all three ids wrong the group is reported, then
    /// the play parameter, and last the asset.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 99, "Can not find SoundGroup id :99")]
    [InlineData(99, 1, 99, "Can not find SoundPlayParam id :99")]
    [InlineData(99, 1, 1, "Can not find assetId 99 from data table AssetsPath")]
    public void A_broken_reference_stops_the_load(int asset, int group, int playParam, string message)
    {
        Given<DRSound>([1, "", asset, group, playParam]);

        Assert.Equal(message, Assert.Throws<KeyNotFoundException>(Load<DataSound>).Message);
    }

    [Fact]
    public void Unloading_destroys_the_tables_and_forgets_the_records()
    {
        var entities = Load<DataEntity>();

        entities.Unload();

        Assert.Empty(entities.GetAllEntityData());
        Assert.Null(Rows<DREntityGroup>());
        // Unloading destroyed the tables along with the records, so the manager can't load again
        // until they are supplied anew.
        Assert.Equal("Can not get data table Entity", Assert.Throws<InvalidOperationException>(entities.Load).Message);
    }

    /// <summary>
    /// Runs under several cultures, since "1.5" must read as one and a half even where a comma
    /// marks decimals. Blank parts of OrderCanShow are skipped. UnlockCost pays by position, cash
    /// and then daily points, and its third amount is ignored.
    /// </summary>
    [Fact]
    public void A_chapter_parses_its_lists_and_prices() => Cultures.InEach(() =>
    {
        var chapter = Chapter(new()
        {
            ["OrderCanShow"] = "3||5",
            ["OrderDailyPointRate"] = "1.5",
            ["UnlockCost"] = "1000|20|9",
            ["AutomaticCostType2"] = "4|500",
            ["StageLevelType2"] = "1|10",
            ["LevelRateType2"] = "1|4",
            ["StageHoneyNeedType2"] = "6|9",
            ["ChapterRateMachine6"] = 7,
        });

        Assert.Equal([3, 5], Enumerable.Range(0, 50).Select(_ => chapter.GetRandomOrderTypeId()).Distinct().Order());
        Assert.Equal([(Cash, 1000), (DailyPoint, 20)], chapter.UnlockCost.Select(Price));
        Assert.Equal([(HoneyCoin, 4), (Cash, 500)], chapter.GetPlantAutoCost(2).Select(Price));
        // Level 10 reaches the second limit of "1|10", so the second entries of the parallel lists
        // apply: rate 4 and need 9.
        Assert.Equal((4, 9), ((int)chapter.GetPlantQuotaLevelRateByPlantLevel(2, 10), chapter.GetPlantProduceNeedCount(2, 10)));
        Assert.Equal((1.5f, 7), (chapter.OrderDailyPointRate, chapter.GetCurrentSceneLevelPlantIncomeRate(6)));
    });

    [Fact]
    public void Empty_chapter_cells_mean_free_and_plain()
    {
        var chapter = Chapter([]);

        Assert.Equal(1, chapter.OrderDailyPointRate);
        Assert.Empty(chapter.UnlockCost);
        // An empty automatic cost still gives one price, of zero cash, while an empty unlock cost
        // gives none. Quota lists have no such default, so asking for one throws.
        Assert.Equal([(Cash, 0)], chapter.GetPlantAutoCost(1).Select(Price));
        Assert.Throws<KeyNotFoundException>(() => chapter.GetPlantQuotaLevel(1));
    }

    /// <summary>
    /// The last limit not above the level decides, and -1 means that none is reached. The limits
    /// aren't sorted: in "1|30|10" level 20 hasn't reached 30 but has passed 10, so the index is 2.
    /// The lists must therefore rise.
    /// </summary>
    [Theory]
    [InlineData("1|10|25", 0, -1)]
    [InlineData("1|10|25", 1, 0)]
    [InlineData("1|10|25", 24, 1)]
    [InlineData("1|10|25", 25, 2)]
    [InlineData("1|30|10", 20, 2)]
    public void A_plant_is_in_the_last_quota_whose_limit_it_has_reached(string limits, int level, int index) =>
        Assert.Equal(index, Chapter(new() { ["StageLevelType1"] = limits }).GetPlantQuotaLevelIndex(1, level));

    /// <summary>
    /// A currency is matched by its sub id. For the other kinds the sub id doesn't decide: 9 still
    /// finds row 5, the single one of its kind, while two rows of a kind give null and a logged
    /// complaint, not an exception.
    /// </summary>
    [Fact]
    public void A_reward_item_is_found_only_when_it_is_the_one_of_its_kind()
    {
        Given<DRRewardItem>([1, "", 1, 1], [2, "", 1, 2], [3, "", 6, 1], [4, "", 6, 2], [5, "", 7, 1]);
        var items = Load<DataRewardItem>();

        Assert.Equal(2, items.GetRewardItemData(RewardItemType.Currency, 2)?.Id);
        Assert.Equal(5, items.GetRewardItemData(RewardItemType.RightsAndInterests, 9)?.Id);
        Assert.Null(items.GetRewardItemData(RewardItemType.GiftBag, 1));
        Assert.Equal(["MyError: 未找到所需数据, Type:GiftBag, subId:1"], Complaints);
    }

    [Fact]
    public void Each_plant_has_its_own_column_of_level_prices()
    {
        // After id and level come six prices, ten times the number of their plant, so a swapped
        // column shows at once. UnDo1 has no column and throws.
        Given<DRMachineLevel>([5, 5, 10, 20, 30, 40, 50, 60]);
        Given<DRMachineGrade>([1, 1, 12, 3]);
        var plants = Load<DataPlant>();

        for (var plant = EnumMachine.Honey; plant <= EnumMachine.Lemonade; plant++)
            Assert.Equal((Cash, 10 * (int)plant), Price(plants.GetMachineLevelUpgradeCost(5, plant)));
        Assert.Throws<ArgumentOutOfRangeException>("plantType", () => plants.GetMachineLevelUpgradeCost(5, EnumMachine.UnDo1));
        Assert.Equal((HoneyCoin, 12), Price(plants.GetCurrentGradeUpgradeCost(1)));
    }

    [Fact]
    public void The_farm_ladder_goes_by_the_first_row_of_a_level()
    {
        // Both rows have level 1. The lookup keeps the first, row 7, and doesn't go by id, but the
        // maxima still take in row 8: 5 workers and 4 spinners.
        Given<DRFarmUpgrade>([7, 1, 0, "", 2, "", 3], [8, 1, 0, "", 5, "", 4]);
        var farm = Load<DataFarm>();

        Assert.Equal((7, null), (farm.GetFarmUpgradeData(1)?.Id, farm.GetFarmUpgradeData(7)?.Id));
        Assert.Equal((5, 4), (farm.MaxHoneyWorkerNum, farm.MaxSpinnerNum));
    }

    /// <summary>
    /// The maximum is the level of the first row whose price is empty, or -1 if there is none, as
    /// for the forklift's speed. Row 3 leaves out its last cell, which counts as empty, so the
    /// forklift's volume ends at 3. An empty price reads as a cost of 0.
    /// </summary>
    [Fact]
    public void A_vehicle_ladder_ends_at_its_first_empty_price()
    {
        Given<DRNormalVehicle>(
            [1, 1, 0, "2.5E3", 0, "", 0, "1", 0, "1"], [2, 2, 0, "", 0, "", 0, "1", 0, "1"], [3, 3, 0, "", 0, "", 0, "1"]);
        var vehicles = Load<DataNormalVehicle>();

        Assert.Equal((2, 1), (vehicles.HoneyTruckSpeedMaxLevel, vehicles.HoneyTruckVolumeMaxLevel));
        Assert.Equal((-1, 3), (vehicles.ForkliftSpeedMaxLevel, vehicles.ForkliftVolumeMaxLevel));
        Assert.Equal(2500, vehicles.GetNormalVehicleData(1).HoneyTruckSpeedCost.bi);
        Assert.Equal(0, vehicles.GetNormalVehicleData(2).HoneyTruckSpeedCost.bi);
    }

    [Fact]
    public void Cold_rooms_answer_a_miss_with_nothing()
    {
        // Product 2 is in both rooms and the first one wins. Product 4 is in neither and gives -1.
        Given<DRColdRoom>([1, "", 3, "1|2"], [4, "", 3, "2|3"]);
        Given<DRColdRoomUpgrade>([1, 1, 1, "10", 48], [2, 2, 1, "", 72], [3, 4, 1, "30", 96]);
        var rooms = Load<DataColdRoom>();

        Assert.Equal([1, 1, 4, -1], Enumerable.Range(1, 4).Select(product => rooms.GetColdRoomIdBaseOnProductType((EnumMachine)product)));
        Assert.Equal([EnumEntityColdRepository.HoneyWithYogurt, default], rooms.GetAllColdRoomData().Select(room => room.Type));
        Assert.Equal([10, 0, 0], Enumerable.Range(1, 3).Select(level => (int)rooms.GetColdRoomUpgradeCost(1, level).Count));
        Assert.Equal([48, 72, 0], Enumerable.Range(1, 3).Select(level => rooms.GetColdRoomVolume(1, level)));
        // The maximum level is the number of rows, not the highest level: room 1 has levels 1, 2
        // and 4, so 3. A room without rows has 0.
        Assert.Equal((3, 0), (rooms.GetColdRoomMaxLevel(1), rooms.GetColdRoomMaxLevel(4)));
        Assert.Equal((DailyPoint, 0), Price(rooms.GetColdRoomUpgradeCost(4, 1)));
    }

    /// <summary>
    /// For trucks the later row wins, so level 2 holds 72 and costs 20, and the count of levels
    /// stays 1. An unknown truck throws, where an unknown cold room answers 0.
    /// </summary>
    [Fact]
    public void A_repeated_level_fails_a_cold_room_but_replaces_a_trucks()
    {
        Given<DRColdRoomUpgrade>([1, 2, 1, "10", 48], [2, 2, 1, "20", 72]);
        Given<DRLogisticsTruckUpgrade>([1, 2, 1, "10", 48], [2, 2, 1, "20", 72]);

        Assert.Throws<ArgumentException>(Load<DataColdRoom>);
        var trucks = Load<DataLogisticsTruck>();
        Assert.Equal((1, 72), (trucks.GetLogisticsTruckMaxLevel(1), trucks.GetLogisticsTruckCapacity(1, 2)));
        Assert.Equal((DailyPoint, 20), Price(trucks.GetLogisticsTruckUpgradeCost(1, 2)));
        Assert.Throws<KeyNotFoundException>(() => trucks.GetLogisticsTruckMaxLevel(2));
    }

    [Fact]
    public void The_loop_belt_goes_by_level_and_the_transfer_belts_by_id()
    {
        // Id 7 and level 2 differ on purpose, to tell apart which of them a lookup uses.
        Given<DROutConveyorUpgrade>([7, 2, "15"]);
        Given<DRInConveyorUpgrade>([7, 2, ""]);

        Assert.Equal((DailyPoint, 15), Price(Load<DataDock>().GetUpgradeData(2)!.Cost));
        Assert.Equal((DailyPoint, 0), Price(Load<DataInConveyor>().GetInConveyorUpgradeData(7)!.UpgradeCost));
    }

    [Fact]
    public void An_order_draws_among_its_box_counts_and_must_have_some()
    {
        Given<DROrder>([1, 0, 0, 0, 0, "5|10|15"]);
        var order = Load<DataOrder>().GetOrderData(1)!;
        // If the draws are even, 50 of them miss one of three values about once in 200 million
        // runs.
        Assert.Equal([5, 10, 15], Enumerable.Range(0, 50).Select(_ => order.GetNeedProductCount()).Distinct().Order());

        // A blank part is an error here, unlike in a chapter's OrderCanShow, where it is skipped.
        Assert.All(["", "5||15"], counts =>
        {
            Given<DROrder>([1, 0, 0, 0, 0, counts]);
            Assert.Throws<FormatException>(Load<DataOrder>);
        });
    }

    /// <summary>
    /// The cast drops any fraction, so compare only whole amounts that fit an int.
    /// </summary>
    private static (EnumRewardItem, int) Price(Cost cost) => (cost.ItemType, (int)cost.Count);

    /// <summary>Each row is its id and its first columns.</summary>
    private static void Given<TRow>(params IEnumerable<object[]> rows) =>
        Replace(typeof(TRow), rows.Select(row => Line<TRow>((int)row[0], row[1..])));

    /// <summary>
    /// Calls Load on the manager every time. It can also be handed to Assert.Throws as it is, to
    /// catch a failing load.
    /// </summary>
    private static T Load<T>() where T : DataBase
    {
        Data<T>().Load();
        return Data<T>();
    }

    /// <summary>
    /// Fills the row in column order and leaves columns that aren't named empty. A misspelt key is
    /// never looked up, so it acts like an empty cell and raises no error.
    /// </summary>
    private static ChapterData Chapter(Dictionary<string, object> cells)
    {
        Given<DRChapter>([1, .. TableRow.ColumnsOf(typeof(DRChapter)).Select(column => cells.GetValueOrDefault(column.Property.Name)!)]);
        return Load<DataChapter>().GetChapterData(1);
    }
}
