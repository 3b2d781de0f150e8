/*
 * Picks at most one grade to buy per call. Choose takes the cheapest grade that would serve an
 * open task and turns to the best earner only when there is none, and Grade builds the offers for
 * both. The pick becomes an errand only if it costs no more than the coins left after the reserve.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>Spends honey coins on grades, keeping back what automation and the tasks will need.</summary>
internal static class CoinShopper
{
    public static Errand? Choose()
    {
        if (!Has(EnumFunction.OpenMachineUpgradeUI))
            return null;

        // With 500 coins and two plants still to automate at 150 each, 200 are spare. Unbuilt
        // plants count too, so the result can be negative.
        double spare = Held(EnumRewardItem.HoneyCoin) - Farm.LevelPlantList
            .Where(plant => !plant.IsUnlockAuto)
            .Sum(plant => Chapter.GetPlantAutoCost(plant.PlantId).Amount(EnumRewardItem.HoneyCoin));
        // MinBy gives null when no offer is left, which lets the fallback run; a null grade then
        // fails the comparison below.
        var grade = OpenTasks.SelectMany(Serving).OfType<Offer>().MinBy(offer => offer.Coins) ?? BestForIncome();
        return grade?.Coins <= spare ? grade.ToErrand() : null;
    }

    private static IEnumerable<Offer?> Serving(TaskData task) => task.Type switch
    {
        EnumTaskType.UpgradeTo => [Grade(PlantOf(task)!)],
        EnumTaskType.Upgrade => BuiltPlants.Select(Grade),
        EnumTaskType.Consume => [BestForIncome() ?? BuiltPlants.Select(Grade).OfType<Offer>().MinBy(offer => offer.Coins)],
        _ => [],
    };

    /// <summary>Grades are for good, so they wait for the chapter's newest plants, which soon earn nearly everything.</summary>
    private static Offer? BestForIncome() => Farm.LevelPlantList[^1].PlantLevel == 0 ? null : BuiltPlants.TakeLast(2)
        .Select(plant => (Offer: Grade(plant), Share: Economy.IncomeOf(plant)))
        .Where(deal => deal.Offer is not null)
        .OrderBy(deal => deal.Offer!.Coins / deal.Share)
        .FirstOrDefault().Offer;

    private static Offer? Grade(LevelPlantData plant) => plant.PlantLevel == 0 || Economy.GradeOf(plant) >= Table<DataPlant>().MaxGradeLevel
        ? null
        : Offer.At(
            Doors.PlantList,
            form => form.Rows<UIProcessingPlantItem>().Find(row => row.PlantId == plant.PlantId)?.btnUpgrade.GameObject,
            Goods.Grade,
            Table<DataPlant>().GetCurrentGradeUpgradeCost(Economy.GradeOf(plant)));
}
