/*
 * Plays the upgrade sheet of a single plant and the list in which plants are built, automated and
 * graded. OpenSheet prepares a farm with a honey plant and opens the sheet; SetCash and SetHeld
 * then give exact amounts, and the results are read from the level's plant data and the remaining
 * currency. The plant's level and the cash are shared by the steps of a test, so each expected
 * level builds on the purchases before it.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public class PlantFormTests : ShopTest
{
    private static UIUpgradePlantForm Sheet => FormOf<UIUpgradePlantForm>(EnumUIForm.UIUpgradePlant);

    private static LevelPlantData Plant => Player.CurrentLevel.GetPlant(Honey);

    [Fact]
    public void Max_mode_buys_what_the_cash_pays_for_within_the_quota_and_ends_with_the_chapter()
    {
        OpenSheet();
        AssertSells(EnumGesture.UpgradePlant, PriceAt(1), () => Plant.PlantLevel);
        // The sale above took the plant to level 2 and left no cash, yet max mode still quotes one
        // level at its price.
        Tap(EnumGesture.SwitchBuyMode);
        Assert.Equal(("+1", PriceAt(2).ToText()), (Sheet.textCurrentMaxLevel.Text, Sheet.textUpgradeCost.Text));

        // Exactly the prices of levels 2 and 3, so the purchase ends at level 4 with nothing left.
        SetCash(PriceAt(2).bi + PriceAt(3).bi);
        Assert.Equal("+2", Sheet.textCurrentMaxLevel.Text);
        Tap(EnumGesture.UpgradePlant);
        Assert.Equal((4, 0), (Plant.PlantLevel, Cash));

        SetCash(BigInteger.Pow(10, 20));
        Tap(EnumGesture.UpgradePlant);
        // Far more cash than needed, so the quota sets the limit: the first quota level above 4 is
        // where one purchase must stop.
        Assert.Equal(Player.CurrentChapter.GetPlantQuotaLevel(Honey).First(level => level > 4), Plant.PlantLevel);

        // The next chapter can be bought from the main screen while the sheet is up.
        Player.NextChapter!.UnlockCost.ForEach(price => Grant(price.ItemType, price.Count));
        Player.TryBuyNextChapter();
        Game.RunUntil(() => !Game.IsInLevel);
        Game.EnterLevel();
        Game.RunSeconds(1);
        // The plant is added again for the new chapter's level before its sheet is opened. "X1"
        // then shows that max mode did not carry over.
        Player.AddPlant(Honey);
        Game.Step(5);
        Open(EnumUIForm.UIUpgradePlant, UIPlantParam.Create(Honey));
        Assert.Equal("X1", Sheet.textBtnMaxText.Text);
    }

    [Fact]
    public void Beyond_the_last_quota_max_mode_is_affordable_whenever_one_level_is()
    {
        OpenSheet();
        Tap(EnumGesture.SwitchBuyMode);
        int first = Player.CurrentChapter.GetPlantQuotaLevel(Honey)[^1];
        // Samples 33 levels, from the last quota up to 1184 above it.
        for (int level = first; level < first + 1200; level += 37)
        {
            // The edges, where the logarithm and the series disagree.
            BigInteger[] purses =
            [
                PriceAt(level).bi,
                .. Enumerable.Range(2, 6).Select(n => NumericalValueUtility.GetPlantToTargetLevelCost(Honey, level, level + n).bi - 1),
            ];
            // Seven purses per level: the price of one level, then one short of the total for 2 to
            // 7 levels. A count rounded up would cost more than is held, and one rounded down to
            // zero would offer nothing.
            foreach (var cash in purses)
            {
                // The level is set first, because SetCash fires the change event and steps the
                // game, which lets the sheet work out its offer from both values.
                Player.SetPlantLevel(Honey, level);
                SetCash(cash);
                Assert.True(Sheet.btnUpgrade.Interactable, $"No offer at level {level} with {cash}.");
                Sheet.btnUpgrade.Invoke();
                Assert.True(Plant.PlantLevel > level && Cash < cash && Cash >= 0, $"At level {level}, {cash} left {Cash}.");
            }
        }
        Assert.Equal("Max", Sheet.textCurrentMaxLevel.Text);
    }

    [Fact]
    public void Automation_costs_both_its_prices_and_leaves_a_switch_in_the_sheet_and_the_list()
    {
        OpenSheet();
        var prices = Player.CurrentChapter.GetPlantAutoCost(Honey);
        prices.ForEach(price => SetHeld(price.ItemType, default));
        Tap(EnumGesture.OpenAutomation);
        foreach (var price in prices)
        {
            // Checked before each price is granted, so the button must stay hidden with none of
            // the prices and with all but the last.
            Assert.False(Control(EnumGesture.Automate).GameObject.ActiveSelf);
            SetHeld(price.ItemType, price.Count);
        }
        Tap(EnumGesture.Automate);
        Assert.Equal((true, 0, 0), (Plant.IsAutoProduce, Cash, Coins));

        Tap(Sheet.toggleSwitch);
        Assert.False(Plant.IsAutoProduce);
        Tap(EnumGesture.OpenGrades);
        Tap(Rows()[0].toggleSwitch);
        // Switching in the list has to reach the sheet too, which is still open and showed the
        // plant as off.
        Assert.True(Plant.IsAutoProduce && Sheet.toggleSwitch.CurrentValue);
    }

    [Fact]
    public void The_list_builds_announces_and_grades_a_plant_and_promises_the_later_ones()
    {
        Begin(3);
        Open(EnumUIForm.UIProcessingPlant);
        var rows = Rows();
        Assert.Equal(6, rows.Count);
        Assert.Equal($"AVAILABLE AT FARM {Table<DataPlant>().GetMachineData(6).UnlockChapter}", rows[5].textUnlockDes.Text);

        foreach (int plantId in (int[])[Honey, Yogurt])
        {
            SetCash(Table<DataPlant>().GetMachineData(plantId).ConstructCost.Count.bi);
            // Rows follow the plant ids, which start at 1, so plant 1 is at index 0.
            Tap(rows[plantId - 1].btnBuild);
            Assert.Equal((1, 0), (Player.CurrentLevel.GetPlant(plantId).PlantLevel, Cash));
            Tap(EnumGesture.ConfirmNewPlant);
        }
        Assert.False(rows[1].btnBuild.GameObject.ActiveSelf);

        // Exactly the cost of leaving grade 1, so the tap must reach grade 2 and leave no coins.
        SetHeld(EnumRewardItem.HoneyCoin, Table<DataPlant>().GetCurrentGradeUpgradeCost(1).Count);
        Tap(EnumGesture.RaiseSecondPlantGrade);
        Assert.Equal((2, 0), (Player.GeneralLevel.DicPlantIdToGrade[Yogurt], Coins));

        SetHeld(EnumRewardItem.HoneyCoin, new BIorF(1_000_000));
        // One long press has to repeat the upgrade up to the top grade, with coins enough that
        // money does not stop it.
        Game.Hold(rows[1].btnUpgrade.GameObject, seconds: 4);
        Assert.Equal(Table<DataPlant>().MaxGradeLevel, Player.GeneralLevel.DicPlantIdToGrade[Yogurt]);
        Assert.True(rows[1].btnMaxRoot.ActiveSelf);
    }

    [Fact]
    public void The_list_opens_on_the_plant_that_it_is_asked_for_and_sells_none_without_its_cold_room()
    {
        Begin(6);
        // Starts with the last row and goes back to the first, so the list has to scroll to
        // different places and not rest where it opens.
        foreach (int plantId in (int[])[6, 2, 1])
        {
            Open(EnumUIForm.UIProcessingPlant, UIPlantParam.Create(plantId));
            var view = FormOf<UIProcessingPlant>(EnumUIForm.UIProcessingPlant).scrollRect.Viewport;
            var row = Rows()[plantId - 1].GameObject.Require<RectTransform>().ScreenRect;
            // Two opposite corners inside the viewport mean that the row is visible in full, not
            // just touched by the edge.
            Assert.True(view.ContainsScreenPoint(row.Min) && view.ContainsScreenPoint(row.Max), $"Row {plantId} is cut off.");
            Assert.All(Rows(), item => Assert.Null(Aim.TryAt(item.btnBuild.GameObject)));
            Tap(EnumGesture.ClosePlantList);
        }
    }

    /// <summary>
    /// The price of going from this level to the next one, so PriceAt(1) pays for level 2.
    /// </summary>
    private static BIorF PriceAt(int level) => Player.GetTempPlantData(Honey).GetUpgradeCost(level).Count;

    private static List<UIProcessingPlantItem> Rows()
    {
        List<UIProcessingPlantItem> rows = [];
        GameEntry.UI.Root.GetAllInChildren(rows);
        return rows;
    }

    /// <summary>The plant has no honey, so it earns nothing meanwhile.</summary>
    private void OpenSheet()
    {
        Begin(3, () =>
        {
            Player.AddPlant(Honey);
            Player.CurrentLevel.CurrentStoragedHoney = 0;
        });
        Game.Step(5);
        Open(EnumUIForm.UIUpgradePlant, UIPlantParam.Create(Honey));
    }
}
