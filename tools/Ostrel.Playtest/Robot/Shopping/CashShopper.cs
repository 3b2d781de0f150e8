using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>Spends cash: on what a task asks for when it can, and until then on what pays for itself before that is in reach.</summary>
internal static class CashShopper
{
    /// <summary>Whatever pays for itself this soon is bought, however near the goal is.</summary>
    private const double QuickPaybackSeconds = 30;

    /// <summary>The limit when no task needs cash.</summary>
    private const double SlowPaybackSeconds = 600;

    /// <summary>The chain is kept this far ahead of the plants, so that the next quota finds it ready.</summary>
    private const double Headroom = 1.2;

    /// <summary>Seconds of income that the robot gladly pays for a longer time between donations.</summary>
    private const double RoomSeconds = 5;

    public static Errand? Choose()
    {
        double cash = Held(EnumRewardItem.Cash), income = Math.Max(Economy.Income * Pace(Chain.Honey(), Chain.Boxes()), 0.01);
        var goals = OpenTasks.SelectMany(Serving).OfType<Offer>().Where(offer => offer.Coins <= Held(EnumRewardItem.HoneyCoin)).ToList();
        if (goals.Concat(Musts(income).OfType<Offer>()).Where(offer => offer.IsAffordable).MinBy(offer => offer.Cash) is { } due)
            return due.ToErrand();

        double? goal = AreTasksOver ? Player.NextChapter?.UnlockCost.Amount(EnumRewardItem.Cash) : goals.Min(offer => (double?)offer.Cash);
        double horizon = goal is { } price ? Math.Max((price - cash) / income, AreTasksOver ? 0 : QuickPaybackSeconds) : SlowPaybackSeconds;
        var (best, _) = Investments(cash)
            .Where(deal => deal.Offer is not null && deal.Gain > 0 && deal.Payback < horizon)
            .OrderBy(deal => Math.Max(0, deal.Offer!.Cash - cash) / income + deal.Payback)
            .FirstOrDefault();
        return best is { IsAffordable: true } ? best.ToErrand() : null;
    }

    /// <summary>What is bought as soon as it can be: whatever is free, new plants, their automation, and cheap room.</summary>
    private static IEnumerable<Offer?> Musts(double income) =>
    [
        .. Chain.HoneyLinks.Where(link => Holdings.Of(link) == 0).Select(CashOffers.Of),
        .. Farm.LevelPlantList.Select(CashOffers.Site),
        .. BuiltPlants.Select(CashOffers.Automation),
        Chores.RepositoryFill > 0.5 && CashOffers.Of(Goods.Repository) is { } room && room.Cash < RoomSeconds * income ? room : null,
    ];

    /// <summary>The purchases of which any one brings a task nearer.</summary>
    private static IEnumerable<Offer?> Serving(TaskData task) => (task.Type, task.Subject, PlantOf(task)) switch
    {
        (EnumTaskType.LevelUp, EnumTaskCondition.Bee, _) => [CashOffers.Of(Goods.Bee)],
        (EnumTaskType.LevelUp, EnumTaskCondition.Spinner, _) => [CashOffers.Of(Goods.Spinner)],
        (EnumTaskType.LevelUp, EnumTaskCondition.Worker, _) => [CashOffers.Of(Goods.Worker)],
        (_, _, { PlantLevel: 0 }) => Farm.LevelPlantList.Select(CashOffers.Site),
        (EnumTaskType.Automate, _, { } plant) => [CashOffers.Automation(plant)],
        (EnumTaskType.LevelUpTo, _, { } plant) => [CashOffers.Levels(plant, (int)task.Target)],
        (EnumTaskType.LevelUpTo, _, null) => Farm.LevelPlantList.Select(plant =>
            CashOffers.Site(plant) ?? CashOffers.Levels(plant, (int)task.TargetValueList[1])),
        (EnumTaskType.GainQuota, _, _) => BuiltPlants.Select(plant => CashOffers.Levels(plant, Economy.NextQuota(plant) ?? 0)),
        _ => [],
    };

    private static IEnumerable<Deal> Investments(double cash)
    {
        double honey = Chain.Honey(), boxes = Chain.Boxes(), pace = Pace(honey, boxes, Headroom), income = Economy.Income;
        foreach (var link in Chain.HoneyLinks.Concat(Chain.BoxLinks))
        {
            if (CashOffers.Of(link) is { } offer)
                yield return new(offer, income * (Pace(Chain.Honey(link), Chain.Boxes(link), Headroom) - pace));
        }
        foreach (var plant in BuiltPlants.Where(Economy.IsWorking))
        {
            foreach (int target in new[] { Handful(plant, cash), Economy.NextQuota(plant) ?? 0 }.Where(level => level > 0))
                yield return new(CashOffers.Levels(plant, target), pace * (Economy.IncomeAt(plant, target) - Economy.IncomeOf(plant)));
        }
    }

    /// <summary>The level that a quarter of the cash would buy, within the quota, and at least the next.</summary>
    private static int Handful(LevelPlantData plant, double cash)
    {
        int level = plant.PlantLevel, last = Economy.NextQuota(plant) ?? int.MaxValue;
        for (double purse = cash / 4; level < last && (purse -= CashOffers.LevelPrice(plant, level).f) >= 0;)
            level++;
        return Math.Max(level, plant.PlantLevel + 1);
    }

    /// <summary>The share of their income that the plants make with that much honey and haulage.</summary>
    private static double Pace(double honey, double boxes, double headroom = 1) => !BuiltPlants.Any() ? 0
        : Math.Min(1, honey / (headroom * Economy.HoneyNeed))
        * Math.Min(1, boxes / (headroom * BuiltPlants.Sum(plant => 60 / Economy.PeriodOf(plant))));

    /// <param name="Gain">Cash a second.</param>
    private readonly record struct Deal(Offer? Offer, double Gain)
    {
        public double Payback => Offer!.Cash / Gain;
    }
}
