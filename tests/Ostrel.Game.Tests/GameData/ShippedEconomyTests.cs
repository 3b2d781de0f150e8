/*
 * Holds the shipped tables to the rules that the game's code relies on. Require applies a rule to
 * the rows of one table and names the column at fault, while CountsUp covers the run of ids, which
 * matters because many rules reach for the row with the next id. LeadsOn and IsLadder express the
 * two shapes of an upgrade path: a price that needs a following row, and levels that climb from 1.
 * An empty price generally means that nothing more is for sale. When a table gains rows, the
 * counts and places below may have to change with it.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>The code trusts its tables. Each of these rules stands between the player and a crash or a dead end.</summary>
public sealed class ShippedEconomyTests : ShippedTablesTest
{
    /// <summary>
    /// Plants are numbered from 1, so the last one's number is also their count. Machine rows above
    /// it are placeholders and exempt from several rules.
    /// </summary>
    private const int Plants = (int)EnumMachine.Lemonade;
    /// <summary>
    /// The unlock chapter of the placeholder machines, higher than the number of chapters.
    /// </summary>
    private const int Never = 999;
    private const int ColdStorageChapter = 4;
    /// <summary>
    /// Prices for levels 1 to 200 come from the table, and from here on from NumericalValueUtility.
    /// </summary>
    private const int FirstFormulaLevel = 201;
    private const int TutorialOrderBoxes = 10;

    // What the valley has places for.
    private const int PlantSlots = 9;
    private const int SpinnerPlaces = 8;
    private const int WorkerPlaces = 8;
    private const int JarPlaces = 180;
    private const int BeltPlaces = 4;
    private const int DockPlaces = 5;

    /// <summary>
    /// The first plant, cold room, belt and truck must cost nothing, and so must the first bee,
    /// spinner and worker. A player who owns none of them may have no income to pay with. The belt
    /// and truck must also be open by chapter 4, when cold storage begins.
    /// </summary>
    [Fact]
    public void What_the_game_cannot_go_on_without_is_free()
    {
        Require<DRMachine>(nameof(DRMachine.ConstructCost), machine => machine.Id != 1 || machine.ConstructCost == "0");
        Require<DRColdRoom>(nameof(DRColdRoom.UnlockCost), room => room.Id != 1 || room.UnlockCost == 0);
        Require<DRInConveyor>(nameof(DRInConveyor.UnlockCost), belt => belt.Id != 1 || belt is { UnlockCost: 0, UnlockChapter: <= 4 });
        Require<DRLogisticsTruck>(nameof(DRLogisticsTruck.Cost), truck => truck.Id != 1 || truck is { Cost: 0, UnlockChapter: <= 4 });
        Require<DRFarmUpgrade>(nameof(DRFarmUpgrade.BuyBeeCost), farm => farm.BeeQuantity > 0 || farm.BuyBeeCost == "0");
        Require<DRFarmUpgrade>(nameof(DRFarmUpgrade.BuySpinnerCost), farm => farm.SpinnerQuantity > 0 || farm.BuySpinnerCost == "0");
        Require<DRFarmUpgrade>(nameof(DRFarmUpgrade.BuyWorkerCost), farm => farm.WorkerQuantity > 0 || farm.BuyWorkerCost == "0");
    }

    [Fact]
    public void Plants_unlock_in_id_order_and_earn_once_a_box()
    {
        CountsUp<DRMachine>(PlantSlots);
        // A plant may not unlock after the one that follows it, nor after the last chapter. The
        // last real plant can also look at the next row, because a placeholder with chapter 999
        // stands there.
        Require<DRMachine>(nameof(DRMachine.UnlockChapter), machine => machine.Id > Plants
            ? machine.UnlockChapter == Never
            : machine.UnlockChapter <= Math.Min(Row<DRMachine>(machine.Id + 1).UnlockChapter, Rows<DRChapter>().Count));
        Require<DRMachine>(nameof(DRMachine.MakeMoneyPeriod), machine => machine.MakeMoneyPeriod == machine.ProductionPeriod);
    }

    [Fact]
    public void Every_chapter_has_both_prices_a_first_site_and_its_order_values()
    {
        CountsUp<DRChapter>();
        // The two amounts are cash and daily points, told apart by position alone.
        Require<DRChapter>(nameof(DRChapter.UnlockCost), chapter => BarList.Amounts(chapter.UnlockCost).Count == 2);
        Require<DRChapter>(nameof(DRChapter.OrderCanShow), chapter => chapter.Id < ColdStorageChapter || chapter.OrderCanShow != "");
        // Reads through ChapterData and not the raw cell, so an empty cell counts as the default
        // rate of 1 and passes.
        Require<DRChapter>(nameof(DRChapter.OrderDailyPointRate), chapter => new ChapterData(chapter).OrderDailyPointRate > 0);
        Require<DRChapter>(nameof(DRChapter.MinOrderCash), chapter => IsPrice(chapter.MinOrderCash));

        // The sites of these plants wait for a feature; a restart during its lesson would lose a site that isn't there from the start.
        var taught = Enum.GetValues<EnumMachine>().Where(plant => DataPlayer.FeatureOf(plant) is not null).ToList();
        // Honey is appended for all chapters, so each starts with at least that site. A taught
        // plant is demanded only in the chapter that unlocks it.
        Require<DRChapter>(nameof(DRChapter.InitialCurtain), chapter => taught
            .Where(plant => Row<DRMachine>((int)plant).UnlockChapter == chapter.Id).Append(EnumMachine.Honey)
            .All(plant => BarList.Ints(chapter.InitialCurtain).Contains((int)plant)));
    }

    [Fact]
    public void Every_plant_of_a_chapter_has_three_parallel_quota_lists()
    {
        // The truck unloads only whole jars, so the storage is sure to fill only to within one jar of its volume.
        var mostHoney = (int)NumericalValueUtility.HoneyStorageVolume(1) - Rows<DRNormalStorage>().Max(row => row.JarStorageVolume);
        for (var plant = 1; plant <= Plants; plant++)
        {
            // Starting at 1 makes sure that level 1 falls in a quota and not at index -1. The
            // limits must rise strictly, because the lookup takes the last one reached and doesn't
            // sort. The last limit lies at 201 or above, where the price formula has taken over.
            Lists("StageLevelType", (_, limits) =>
                limits is [1, .., >= FirstFormulaLevel] && Steps(limits).All(step => step.To > step.From));
            // There must be one rate for each limit, and each a whole multiple of the one before:
            // 1, 2, 4 passes, 2, 3 doesn't.
            Lists("LevelRateType", (count, rates) => rates.Count == count && Steps(rates).All(step => step.To % step.From == 0));
            // The need may not exceed the honey that is sure to be in storage, or a plant could
            // wait for an amount that never gathers.
            Lists("StageHoneyNeedType", (count, needs) => needs.Count == count && needs.TrueForAll(need => need > 0 && need <= mostHoney));
            // Not a list like the others: exactly one positive number.
            Lists("ChapterRateMachine", (_, rate) => rate is [> 0]);

            // Applies a rule to one column family of the current plant. Chapters before the
            // plant's unlock are passed over, as the plant can't run there. The rule gets the
            // number of limits first, so that the other lists can be held to the same length.
            void Lists(string family, Func<int, List<int>, bool> rule) => Require<DRChapter>(
                family + plant,
                chapter => chapter.Id < Row<DRMachine>(plant).UnlockChapter
                    || rule(BarList.Ints(chapter.GetStageLevelType(plant)).Count, BarList.Ints(Cell(chapter, family + plant))),
                "the rule of its quota list");
        }
    }

    [Fact]
    public void Level_prices_never_fall_and_run_smoothly_into_the_formula()
    {
        CountsUp<DRMachineLevel>(FirstFormulaLevel - 1);
        // Column 0 is the level, so it is skipped and the index of each remaining column is its
        // plant's number.
        foreach (var (plant, column) in TableRow.ColumnsOf(typeof(DRMachineLevel)).Index().Skip(1))
        {
            // Compares each price with the next. Up to row 190 it may stay level but not fall.
            // Rows 191 to 200 must grow by 5 to 12 percent, and row 200 is compared with the
            // formula's price for 201, so a jump at the seam is caught.
            Require<DRMachineLevel>(column.Property.Name, row => Price(row.Id + 1) / Price(row.Id) is >= 1 and var growth
                && (row.Id < FirstFormulaLevel - 10 || growth is > 1.05f and < 1.12f));

            // Takes either source by level, so the caller can divide across the seam without
            // knowing of it.
            float Price(int level) => level < FirstFormulaLevel
                ? new BIorF(Cell(Row<DRMachineLevel>(level), column.Property.Name)).f
                : NumericalValueUtility.UpgradeLevelPlantCost(plant, level).f;
        }
    }

    /// <summary>
    /// Bees have no limit of places, hence int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(nameof(DRFarmUpgrade.BuyBeeCost), nameof(DRFarmUpgrade.BeeQuantity), int.MaxValue)]
    [InlineData(nameof(DRFarmUpgrade.BuySpinnerCost), nameof(DRFarmUpgrade.SpinnerQuantity), SpinnerPlaces)]
    [InlineData(nameof(DRFarmUpgrade.BuyWorkerCost), nameof(DRFarmUpgrade.WorkerQuantity), WorkerPlaces)]
    public void Each_farm_level_on_sale_adds_exactly_one_that_has_a_place(string price, string quantity, int places)
    {
        // Since level and id agree, the row with the next id is also the next level, which the
        // price rule below needs.
        Require<DRFarmUpgrade>(nameof(DRFarmUpgrade.Level), row => row.Level == row.Id);
        Require<DRFarmUpgrade>(quantity, row => Quantity(row) <= places);
        // Buying moves the farm up one row, so a row with 2 spinners and a price must be followed
        // by one with 3. An empty price sells nothing and sets no demand on the next row.
        Require<DRFarmUpgrade>(price, row => LeadsOn<DRFarmUpgrade>(row, Cell(row, price))
            && (Cell(row, price) == "" || Quantity(Row<DRFarmUpgrade>(row.Id + 1)) == Quantity(row) + 1));

        int Quantity(DRFarmUpgrade row) => DataTableExtension.ParseInt32(Cell(row, quantity));
    }

    /// <summary>
    /// The last row has no successor, so LeadsOn lets it pass only with an empty price. That forces
    /// the ladder to end, and the game finds the top level by that empty cell for vehicles.
    /// </summary>
    [Fact]
    public void Storage_and_vehicle_ladders_end_at_a_row_without_a_price()
    {
        CountsUp<DRNormalStorage>();
        CountsUp<DRNormalVehicle>();
        CountsUp<DRMachineGrade>();
        Require<DRNormalStorage>(nameof(DRNormalStorage.Level), row => row.Level == row.Id);
        Require<DRNormalStorage>(nameof(DRNormalStorage.JarStorageVolume), row => row.JarStorageVolume is > 0 and <= JarPlaces);
        Require<DRNormalStorage>(nameof(DRNormalStorage.JarStorageLvUpCost), row => LeadsOn<DRNormalStorage>(row, row.JarStorageLvUpCost));
        // This price must have a next row in both tables, so neither ladder may end before the
        // spinner upgrades do.
        Require<DRFarmUpgrade>(nameof(DRFarmUpgrade.LvUpSpinnerCost), row =>
            LeadsOn<DRFarmUpgrade>(row, row.LvUpSpinnerCost) && LeadsOn<DRNormalStorage>(row, row.LvUpSpinnerCost));
        // The string columns here are the prices. They may be written like 2.5E3, which IsPrice
        // would refuse, so they are converted to plain digits first. Empty cells are sorted out
        // before that.
        foreach (var column in TableRow.ColumnsOf(typeof(DRNormalVehicle)).Where(column => column.Type.Name == "string"))
        {
            Require<DRNormalVehicle>(column.Property.Name, row => Cell(row, column.Property.Name) is var price
                && (price == "" || LeadsOn<DRNormalVehicle>(row, NumericalValueUtility.ConvertScientificNotation(price))));
        }
    }

    [Fact]
    public void Everything_that_moves_works_or_holds_does_so_at_every_level()
    {
        // A speed or a capacity of zero stops the chain where it stands, and a period of zero divides the income by it.
        Require<DRFarm>(nameof(DRFarm.Value), setting => setting.Value > 0);
        // Placeholder machines are never run, so their periods and volumes may be zero.
        Require<DRMachine>(nameof(DRMachine.ProductionPeriod), machine => machine.Id > Plants || machine.ProductionPeriod > 0);
        Require<DRMachine>(nameof(DRMachine.Volume), machine => machine.Id > Plants || machine.Volume > 0);
        Require<DRNormalVehicle>(nameof(DRNormalVehicle.HoneyTruckSpeed), row => row.HoneyTruckSpeed > 0);
        Require<DRNormalVehicle>(nameof(DRNormalVehicle.HoneyTruckVolume), row => row.HoneyTruckVolume > 0);
        Require<DRNormalVehicle>(nameof(DRNormalVehicle.ForkliftSpeed), row => row.ForkliftSpeed > 0);
        Require<DRNormalVehicle>(nameof(DRNormalVehicle.ForkliftVolume), row => row.ForkliftVolume > 0);
        Require<DRInConveyorUpgrade>(nameof(DRInConveyorUpgrade.Speed), row => row.Speed > 0);
        Require<DROutConveyorUpgrade>(nameof(DROutConveyorUpgrade.Speed), row => row.Speed > 0);
    }

    [Fact]
    public void Each_cold_room_stores_its_product_and_unlocks_with_its_plant()
    {
        CountsUp<DRColdRoom>(Plants);
        // A room takes just the product with its own number, so no product is claimed by two
        // rooms.
        Require<DRColdRoom>(nameof(DRColdRoom.BoxType), room => room.BoxType == $"{room.Id}");
        // A plant that unlocks in chapter 2 gets its room in 4, and one that unlocks in chapter 6
        // gets it in 6.
        Require<DRColdRoom>(nameof(DRColdRoom.UnlockChapter), room =>
            room.UnlockChapter == Math.Max(ColdStorageChapter, Row<DRMachine>(room.Id).UnlockChapter));
        // A gap in the levels would do harm, because DataColdRoom counts rows to find the top
        // level. The rows are taken in table order, so they must also be listed by rising level.
        Require<DRColdRoom>(nameof(DRColdRoom.Id), room =>
            IsLadder(Rows<DRColdRoomUpgrade>().Where(row => row.Type == room.Id).Select(row => (row.Level, row.Volume))));
    }

    [Fact]
    public void Belts_and_docks_have_their_places_and_their_prices()
    {
        CountsUp<DRInConveyor>(BeltPlaces);
        CountsUp<DRDock>(DockPlaces);
        CountsUp<DRInConveyorUpgrade>();
        CountsUp<DROutConveyorUpgrade>();
        Require<DRDock>(nameof(DRDock.Cost), dock => IsPrice(dock.Cost));
        // The transfer belts may end with an empty price, but the loop belt's rows must all have
        // one, the last included.
        Require<DRInConveyorUpgrade>(nameof(DRInConveyorUpgrade.Cost), row => LeadsOn<DRInConveyorUpgrade>(row, row.Cost));
        Require<DROutConveyorUpgrade>(nameof(DROutConveyorUpgrade.Cost), row => IsPrice(row.Cost));
        Require<DROutConveyorUpgrade>(nameof(DROutConveyorUpgrade.Level), row => row.Level == row.Id);
    }

    [Fact]
    public void There_are_eight_trucks_to_buy_two_to_rent_and_eight_customers()
    {
        CountsUp<DRQuest>(8);
        CountsUp<DRLogisticsTruck>(10);
        Assert.Equal(2, Rows<DRLogisticsTruck>().Count(truck => truck.AdRequire));
        // The comparison is made before the equality, so this demands a rent time for trucks that
        // need an ad and none for the rest.
        Require<DRLogisticsTruck>(nameof(DRLogisticsTruck.RentTime), truck => truck.RentTime > 0 == truck.AdRequire);
        Require<DRLogisticsTruck>(nameof(DRLogisticsTruck.Id), truck =>
            IsLadder(Rows<DRLogisticsTruckUpgrade>().Where(row => row.Type == truck.Id).Select(row => (row.Level, row.Volume))));
    }

    [Fact]
    public void The_first_order_fits_the_first_truck_and_no_trip_is_long()
    {
        // Holds for all levels of truck 1, so the first order of 10 boxes fits even before an
        // upgrade.
        Require<DRLogisticsTruckUpgrade>(nameof(DRLogisticsTruckUpgrade.Volume), row => row.Type != 1 || row.Volume >= TutorialOrderBoxes);
        // Minutes: the first order must be back within 30 seconds, the others within five minutes.
        Require<DROrder>(nameof(DROrder.Minute), order => order.Minute > 0 && order.Minute <= (order.Id == 1 ? 0.5f : 5));
        Require<DROrder>(nameof(DROrder.BoxNeed), order => BarList.Ints(order.BoxNeed).TrueForAll(boxes => boxes > 0));
    }

    /// <summary>
    /// Plain digits only, so a sign, a point, an exponent or a space fails. The test for an empty
    /// cell is needed because All is true for an empty string.
    /// </summary>
    private static bool IsPrice(string cell) => cell != "" && cell.All(char.IsAsciiDigit);

    /// <summary>A price buys a level that exists.</summary>
    private static bool LeadsOn<TRow>(TableRow row, string price) where TRow : TableRow, new() =>
        price == "" || (IsPrice(price) && Rows<TRow>().GetDataRow(row.Id + 1) is not null);

    /// <summary>Levels run from 1 without a gap, and each holds more than the one before.</summary>
    private static bool IsLadder(IEnumerable<(int Level, int Volume)> rows) => rows.Any()
        && Steps(rows.Prepend(default)).All(step => step.To.Level == step.From.Level + 1 && step.To.Volume > step.From.Volume);

    /// <summary>
    /// Pairs each value with the next, so n values give n - 1 pairs, and a single value gives none
    /// and passes any All. IsLadder therefore puts (0, 0) in front: levels 1 and 2 holding 48 and
    /// 72 give two steps, and the first proves that the ladder starts at 1. The source is
    /// enumerated twice.
    /// </summary>
    private static IEnumerable<(T From, T To)> Steps<T>(IEnumerable<T> values) => values.Zip(values.Skip(1));
}
