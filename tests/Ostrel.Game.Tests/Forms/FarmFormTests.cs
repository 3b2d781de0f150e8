/*
 * Works the bee hive, spinner room and plant upgrade forms by tapping their controls in a headless
 * game, then compares the player's data and the shown text with the data tables. A test begins a
 * chapter, opens a form and moves on through its buttons; the selling and sheet checks are
 * inherited from ShopTest. Prices are read from the tables at run time, so a changed price needs
 * no change here.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public class FarmFormTests : ShopTest
{
    [Fact]
    public void The_farm_sells_each_level_at_its_price_and_nothing_after_the_last()
    {
        Begin(2);
        var chapter = Player.CurrentLevel;
        Open(EnumUIForm.UIBeeHiveForm);
        Assert.False(Control(EnumGesture.BeeHiveToPlant).GameObject.ActiveSelf);
        // The price is worked out before the call, so it comes from the row of the level held
        // before the purchase. The lambda lets the helper read the level again afterwards.
        AssertSells(EnumGesture.BuyBee, new(Row(chapter.BeeHiveLevel).BuyBeeCost), () => chapter.BeeHiveLevel);
        AssertSellsOut(EnumGesture.BuyBee);

        Tap(EnumGesture.BeeHiveToSpinnerRoom);
        AssertSells(EnumGesture.BuySpinner, new(Row(chapter.HoneyExtractorLevel).BuySpinnerCost), () => chapter.HoneyExtractorLevel);
        AssertSells(EnumGesture.BuyWorker, new(Row(chapter.ExtractorWorkerLevel).BuyWorkerCost), () => chapter.ExtractorWorkerLevel);
        AssertSells(
            EnumGesture.UpgradeSpinnerHouse,
            new(Row(chapter.ExtractionEfficiencyLevel).LvUpSpinnerCost),
            () => chapter.ExtractionEfficiencyLevel);
        AssertSellsOut(EnumGesture.BuySpinner);
        Assert.Equal(Table<DataFarm>().MaxSpinnerNum, Player.GetCurrentSpinnerNum());

        Player.ChangeHoneyJarNum(2);
        Game.Step(2);
        // Must be read after the efficiency upgrade above, which changes the row. With 50 to a
        // jar, two jars would read "100 lbs".
        int perJar = Table<DataFarm>().GetNormalStorageData(chapter.ExtractionEfficiencyLevel)!.JarStorageVolume;
        Assert.Equal($"{2 * perJar} lbs", Game.World.Find("HoneyStorage_Text")!.Require<RichText>().Text);

        static FarmUpgradeData Row(int level) => Table<DataFarm>().GetFarmUpgradeData(level)!;
    }

    [Fact]
    public void A_held_button_buys_once_during_a_lesson()
    {
        Begin(2);
        Open(EnumUIForm.UIBeeHiveForm);
        // Ample cash, so that running out of money cannot be what stops the held button after one
        // purchase.
        SetCash(BigInteger.Pow(10, 30));
        int before = Player.CurrentLevel.BeeHiveLevel;
        ShowALesson();

        Game.Hold(Control(EnumGesture.BuyBee).GameObject, seconds: 2);

        Assert.Equal(before + 1, Player.CurrentLevel.BeeHiveLevel);
    }

    [Fact]
    public void The_side_buttons_lead_from_the_spinner_room_through_the_built_plants_and_back()
    {
        Begin(3, () => Array.ForEach([Honey, Pudding], Player.AddPlant));
        Open(EnumUIForm.UISpinnerRoomForm);
        Tap(EnumGesture.SpinnerRoomToBeeHive);
        AssertSheet(EnumUIForm.UIBeeHiveForm);
        Tap(EnumGesture.BeeHiveToPlant);
        AssertPlant(Honey);
        Tap(EnumGesture.NextPlant);
        AssertPlant(Pudding);
        Assert.False(Control(EnumGesture.NextPlant).GameObject.ActiveSelf);
        Tap(EnumGesture.PreviousPlant);
        AssertPlant(Honey);

        EntityProcessingPlantManager.Instance!.FindPlant(Pudding)!.OnRayHit();
        AssertPlant(Pudding);
        // Two steps back: from Pudding to Honey, then from the first plant to the hive.
        Tap(EnumGesture.PreviousPlant);
        Tap(EnumGesture.PreviousPlant);
        AssertSheet(EnumUIForm.UIBeeHiveForm);
        Tap(EnumGesture.CloseBeeHive);
        Assert.Null(Player.currentShowedUIForm);

        static void AssertPlant(int plantId)
        {
            AssertSheet(EnumUIForm.UIUpgradePlant);
            // Both plants share one form, so the sheet alone cannot tell them apart; the title
            // does.
            var title = FormOf<UIUpgradePlantForm>(EnumUIForm.UIUpgradePlant).textTile;
            Assert.Equal(Table<DataPlant>().GetMachineData(plantId).Name, title.Text);
        }
    }
}
