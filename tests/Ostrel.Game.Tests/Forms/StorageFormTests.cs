/*
 * Checks the form that sells storage and transport upgrades, by opening it in a running game,
 * tapping its buttons and comparing the player's data before and after. Each test first calls
 * Begin and then opens a tab, since Tap and Control act on the buttons of the open form. Levels
 * are passed as functions rather than numbers, so that they are read again after a tap or a
 * restart.
 */
using Ostrel.Data;
using static Ostrel.NumericalValueUtility;

namespace Ostrel.Game.Tests;

public class StorageFormTests : ShopTest
{
    private static CurrentLevelData Chapter => Player.CurrentLevel;

    private static UIRepositoryAndTransport Form => FormOf<UIRepositoryAndTransport>(EnumUIForm.UIRepositoryAndTransport);

    [Fact]
    public void Both_tabs_sell_each_level_at_its_price_and_nothing_after_the_last()
    {
        Begin(3);
        OpenTab(storage: true);
        var repository = Chapter.PlantRepositoryData;
        AssertSells(EnumGesture.UpgradeRepository, UpgradePlantRepositoryLevelCost(1), () => repository.PlantRepositoryLevel);
        AssertSells(EnumGesture.UpgradeHoneyStorage, HoneyStorageUpgradeCost(1), () => Chapter.HoneyStorageLevel);
        var jarPrice = new BIorF(Table<DataFarm>().GetNormalStorageData(1)!.JarStorageLvUpCost);
        AssertSells(EnumGesture.UpgradeJarStorage, jarPrice, () => Chapter.HoneyJarLevel);
        AssertSellsOut(EnumGesture.UpgradeJarStorage);

        // A lesson hears a tab through its button.
        bool heard = false;
        Control(EnumGesture.TransportTab).Clicked += () => heard = true;
        Tap(EnumGesture.TransportTab);
        Assert.True(heard);

        var first = Table<DataNormalVehicle>().GetNormalVehicleData(1);
        // The forklift's own price comes from the config, not from the vehicle table like its
        // upgrades.
        var forkliftPrice = new BIorF(GameEntry.Config.GetFloat(Constant.Config.AddForkliftCost));
        AssertSells(EnumGesture.UpgradeHoneyTruckCapacity, first.HoneyTruckVolumeCost, () => Chapter.HoneyTruckCapacityLevel);
        AssertSells(EnumGesture.UpgradeHoneyTruckSpeed, first.HoneyTruckSpeedCost, () => Chapter.HoneyTruckSpeedLevel);
        AssertSells(EnumGesture.UpgradeForkliftCapacity, first.ForkliftVolumeCost.Count, () => Chapter.ForkliftCapacityLevel);
        AssertSells(EnumGesture.UpgradeForkliftSpeed, first.ForkliftSpeedCost.Count, () => Chapter.ForkliftSpeedLevel);
        AssertSells(EnumGesture.BuyForklift, forkliftPrice, () => Chapter.ForkliftCount);
        Assert.False(Control(EnumGesture.BuyForklift).GameObject.ActiveSelf);
        AssertSellsOut(EnumGesture.UpgradeForkliftSpeed);
        Assert.Equal(Table<DataNormalVehicle>().ForkliftSpeedMaxLevel, Chapter.ForkliftSpeedLevel);
    }

    [Fact]
    public void Every_level_that_the_stores_sell_is_on_disk_at_once()
    {
        Begin(3);
        (EnumGesture Gesture, bool IsStorageTab, Func<int> Level)[] purchases =
        [
            (EnumGesture.UpgradeRepository, true, () => Chapter.PlantRepositoryData.PlantRepositoryLevel),
            (EnumGesture.UpgradeHoneyStorage, true, () => Chapter.HoneyStorageLevel),
            (EnumGesture.UpgradeJarStorage, true, () => Chapter.HoneyJarLevel),
            (EnumGesture.UpgradeHoneyTruckCapacity, false, () => Chapter.HoneyTruckCapacityLevel),
            (EnumGesture.UpgradeHoneyTruckSpeed, false, () => Chapter.HoneyTruckSpeedLevel),
            (EnumGesture.UpgradeForkliftCapacity, false, () => Chapter.ForkliftCapacityLevel),
            (EnumGesture.UpgradeForkliftSpeed, false, () => Chapter.ForkliftSpeedLevel),
            (EnumGesture.BuyForklift, false, () => Chapter.ForkliftCount),
        ];
        foreach (var (gesture, isStorageTab, level) in purchases)
        {
            // Cash is set anew in each round, so that what earlier rounds spent cannot make a
            // purchase fail.
            SetCash(BigInteger.Pow(10, 30));
            OpenTab(isStorageTab);
            // Read before the tap: the level that one purchase must reach, to compare with what
            // the restarted game has loaded.
            int bought = level() + 1;
            Tap(gesture);
            GameEntry.Storage.Flush();
            Restart(killed: true);
            // The gesture stands on both sides only so that a failure shows which purchase was
            // lost.
            Assert.Equal((gesture, bought), (gesture, level()));
        }
    }

    [Fact]
    public void The_forklift_buttons_follow_cash_that_changed_while_the_form_was_closed()
    {
        Begin(3);
        // Cash goes up and down again between openings, since the form is closed at the end of
        // each round. Buttons that kept their state from the last opening would fail in the second
        // or third round.
        foreach (bool isRich in (bool[])[false, true, false])
        {
            SetCash(isRich ? BigInteger.Pow(10, 20) : 0);
            OpenTab(storage: false);
            Assert.True(Form._uiTransport.GameObject.ActiveSelf);
            Assert.All(
                [EnumGesture.UpgradeForkliftCapacity, EnumGesture.UpgradeForkliftSpeed, EnumGesture.BuyForklift],
                gesture => Assert.Equal(isRich, Control(gesture).Interactable));
            Tap(EnumGesture.CloseStorage);
        }
    }

    [Fact]
    public void A_bar_changes_its_colour_as_the_store_fills()
    {
        Begin(3);
        OpenTab(storage: true);
        // The fills lie on both sides of each change: 0.5 to 0.6 changes the sprite, 0.6 to 0.9
        // changes it again and shows the icon, and 1.4 shows that the text stops at 100%.
        var row = Form._uiRepository._uiUpgradeItemHoneyStorage;
        (float Fill, string Text, string Sprite, bool Warns)[] cases =
            [(0.5f, "50%", "进度条2", false), (0.6f, "60%", "底框7", false), (0.9f, "90%", "进度条5", true), (1.4f, "100%", "进度条5", true)];
        foreach (var (fill, text, sprite, warns) in cases)
        {
            row.SetProgress(fill);
            Assert.Equal((text, sprite), (row._textProgress.Text, row._imgSliderFill.Sprite?.Name));
            Assert.Equal(warns, row._objSliderFillIcon.ActiveSelf);
        }
    }

    [Fact]
    public void A_donation_takes_the_newest_boxes_of_its_product_and_the_target_pays_once()
    {
        Begin(3, () =>
        {
            // 15 short of 1500 is 1485: the first ten boxes give 1495, and the second ten pass the
            // target, which sets the count to 0 and pays 12 coins.
            Chapter.DonateCount = UIDonateProductForm.DONATE_TARGET_COUNT - 15;
            for (int i = 0; i < 25; i++)
                Chapter.PlantRepositoryData.ProductStorageTypeList.AddRange(EnumMachine.Honey, EnumMachine.Yogurt);
            // The counts by type are stored apart from the list of boxes, so both are set to the
            // same 25 of each.
            var counts = Chapter.PlantRepositoryData.ProductStorageCountBaseOnType;
            counts[EnumMachine.Honey] = counts[EnumMachine.Yogurt] = 25;
        });
        var coins = Coins;
        OpenTab(storage: true);
        Tap(EnumGesture.OpenDonation);
        Assert.False(Control(EnumGesture.DonateSome).Interactable);

        Tap(EnumGesture.DonateFew);
        Assert.Equal(("1495/1500", coins), (FormOf<UIDonateProductForm>(EnumUIForm.UIDonateProductForm).textDonateProcess.Text, Coins));
        Tap(EnumGesture.DonateFew);
        Assert.Equal((0, coins + 12), (Chapter.DonateCount, Coins));
        // Five honeys are left, fewer than the ten that this button gives.
        Assert.False(Control(EnumGesture.DonateFew).Interactable);
        // The list alternated honey and yogurt. Without its last 20 honeys, five pairs remain at
        // indexes 0 to 9, followed by 20 yogurts, so from index 9 on there are 21 yogurts. Taking
        // the oldest honeys would leave pairs at the end.
        Assert.Equal(Enumerable.Repeat(EnumMachine.Yogurt, 21), Chapter.PlantRepositoryData.ProductStorageTypeList[9..]);
        Assert.Equal("5", Form._uiRepository._uiUpgradeItemRepository.Products[0].productCount.Text);
    }

    private void OpenTab(bool storage) => Open(EnumUIForm.UIRepositoryAndTransport, UIRepositoryAndTransportParam.Create(storage));
}
