/*
 * Buys trucks, docks, belts and cold rooms through their forms in a headless game and checks saved
 * levels, labels and the buttons left on offer. A test starts through BeginAt, or through Begin
 * when it needs its own setup, then works the form's buttons; most purchases go through the
 * AssertSells below, which sets the money itself. The static properties look up the saved data and
 * the forms on each read, so a lambda or a line after a reopening sees the present state. Costs
 * come from the data tables, whose rows also decide how long the buying loops run.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>The forms in which daily points buy trucks, docks, belts and cold rooms.</summary>
public sealed class FreightShopTests : ShopTest
{
    /// <summary>
    /// Looked up anew on each read, so count lambdas such as () =&gt; Saved.DockCount give the
    /// value after a purchase and not a remembered one.
    /// </summary>
    private static GeneralLevelData Saved => Player.GeneralLevel;

    private static BigInteger Points => Player.GetRewardItemNum(EnumRewardItem.DailyPoint).bi;

    private static DataLogisticsTruck Trucks => Table<DataLogisticsTruck>();

    private static UITruckForm Fleet => FormOf<UITruckForm>(EnumUIForm.UITruckAndDockForm);

    private static UITruckDetailForm Detail => FormOf<UITruckDetailForm>(EnumUIForm.UITruckDetailForm);

    private static UIColdRepositoryForm Cold => FormOf<UIColdRepositoryForm>(EnumUIForm.UIColdRepository);

    [Fact]
    public void Trucks_are_bought_and_upgraded_to_the_top_in_the_list_and_in_the_detail()
    {
        BeginAt(4, EnumUIForm.UITruckAndDockForm);
        Tap(EnumGesture.BuyTruck);
        AssertSells(Fleet.Items[0].Buttons.btnUpgrade, Trucks.GetLogisticsTruckUpgradeCost(1, 1), () => Saved.DicOrderTruck[1].Level);
        Assert.Equal("LV.2", Fleet.Items[0].textTruckLevel.Text);

        Tap(Fleet.Items[1].btnTruckDetail);
        // Counts entries, as buying adds truck 2 to the dictionary. The upgrades below raise the
        // level inside that entry instead.
        AssertSells(Detail.Buttons.btnBuy, Trucks.GetTruckData(2)!.Cost, () => Saved.DicOrderTruck.Count);
        int top = Trucks.GetLogisticsTruckMaxLevel(2);
        // A bought truck stands at level 1, and each cost is that of leaving the given level. With
        // a top of 5 the loop buys four times, at levels 1 to 4.
        for (int level = 1; level < top; level++)
            AssertSells(Detail.Buttons.btnUpgrade, Trucks.GetLogisticsTruckUpgradeCost(2, level), () => Saved.DicOrderTruck[2].Level);
        Assert.False(Detail.Buttons.btnUpgrade.GameObject.ActiveSelf);
        // The upgrades were made in the detail form, so this proves that the row in the list
        // follows them. The trailing space is part of the label's text.
        Assert.Equal($"Capacity :{Trucks.GetLogisticsTruckCapacity(2, top)} ", Fleet.Items[1].textCurrentCapacity.Text);
        Assert.Equal("2/8", Fleet.textNoramlTruckCound.Text);
    }

    [Fact]
    public void A_rental_is_saved_at_once_and_is_offered_again_when_it_has_run_out()
    {
        BeginAt(4, EnumUIForm.UITruckAndDockForm);
        var item = Fleet.Items.First(row => row.Truck.IsRent);
        bool isRentalSaved = false;
        // Looks at the rental at the moment of saving. A save made before the rental was set would
        // leave the flag false, so the later assertion covers the order as well as the fact of
        // saving.
        GameEntry.Storage.Saving += _ => isRentalSaved = item.Truck.IsRented;
        Game.ScrollToAndTap(item.btnTruckDetail);
        Tap(Detail.Buttons.btnFree);
        Assert.True(isRentalSaved);
        Assert.Contains(Detail.ShownTexts(), text => text.StartsWith("Remaining Time: ", StringComparison.Ordinal));
        Assert.Equal("1/2", Fleet.textRentTruckCount.Text);

        // Moves the clock forward by exactly the rental time, without playing those minutes; the
        // few steps after it let both forms notice that the rental has ended.
        Game.Clock.Now += TimeSpan.FromMinutes(Trucks.GetTruckData(item.Id)!.RentTime);
        Game.Step(4);
        Assert.Equal((true, "0/2"), (Detail.Buttons.btnFree.GameObject.ActiveSelf, Fleet.textRentTruckCount.Text));
        Tap(Detail.btnClose);
        // The first rental went through the detail form; this one uses the button in the list's
        // own row, so both ways are covered.
        Tap(item.Buttons.btnFree);
        Assert.True(Saved.DicOrderTruck[item.Id].CheckIsRented());
    }

    [Fact]
    public void The_loop_belt_and_the_docks_sell_out_and_the_form_reopens_on_the_trucks()
    {
        BeginAt(6, EnumUIForm.UITruckAndDockForm);
        Tap(Fleet.toggleConveyor);

        // A dock is on offer all the while, and the speed button follows the points nonetheless.
        while (Table<DataDock>().GetUpgradeData(Saved.OutConveyorBeltSpeedLevel + 1) is { } speed)
            AssertSells(Fleet.btnConveyorSpeed, speed.Cost, () => Saved.OutConveyorBeltSpeedLevel);
        // Asks for the row after the present count and ends when the table has none. A purchase
        // that fails stops the test inside AssertSells, so the loop cannot spin on the same row.
        while (Table<DataDock>().GetDockData(Saved.DockCount + 1) is { } dock)
            AssertSells(Fleet.btnAddDockCount, dock.Cost, () => Saved.DockCount);
        Assert.True(Fleet.btnSpeedMax.ActiveSelf && Fleet.btnMaxDockCount.ActiveSelf);
        Assert.False(Fleet.textDockOpenTips.GameObject.ActiveSelf);

        // The form is closed while it shows the conveyor page, which is what gives the check after
        // reopening its meaning.
        Tap(Fleet.btnClose);
        Open(EnumUIForm.UITruckAndDockForm);
        Assert.Equal((true, false), (Fleet.objTruckPageRoot.ActiveSelf, Fleet.objConveyorPageRoot.ActiveSelf));
    }

    [Fact]
    public void Belts_their_speed_and_a_cold_room_sell_out()
    {
        BeginAt(6, EnumUIForm.UIColdRepository);
        var (belts, rooms) = (Table<DataInConveyor>(), Table<DataColdRoom>());
        while (belts.GetInConveyorData(Saved.TransferConveyorBeltCount + 1) is { } belt)
            AssertSells(Cold.btnCountUpgrade, belt.UnlockCost, () => Saved.TransferConveyorBeltCount);
        // Speed is priced by the row of the level being left, unlike belts, whose price is in the
        // row of the next count. With a top level of 4, Range(1, 3) yields rows 1, 2 and 3.
        foreach (var speed in Enumerable.Range(1, belts.GetMaxSpeedLevel() - 1).Select(belts.GetInConveyorUpgradeData))
            AssertSells(Cold.btnSpeedUpgrade, speed!.UpgradeCost, () => Saved.TransferConveyorBeltSpeedLevel);

        var item = Cold.Items[^1];
        int id = item.ColdRepositoryId, top = rooms.GetColdRoomMaxLevel(id);
        // Building is counted as a rise in Level. The entry must exist before the room is built,
        // because AssertSells reads the count first.
        AssertSells(item.btnBuild, rooms.GetColdRoomData(id)!.UnlockCost, () => Saved.DicColdRepository[id].Level);
        for (int level = 1; level < top; level++)
            AssertSells(item.btnUpgrade, rooms.GetColdRoomUpgradeCost(id, level), () => Saved.DicColdRepository[id].Level);
        Assert.All([Cold.btnCountMax, Cold.btnSpeedMax, item.btnMax], mark => Assert.True(mark.ActiveSelf));

        int volume = rooms.GetColdRoomVolume(id, top);
        // Full comes first and one less second, so the warning has to appear and then go away
        // again. For a volume of 100 the stocks are 100 and 99.
        foreach (int stock in new[] { volume, volume - 1 })
        {
            // Room ids start at 1 and the list at 0, hence id - 1. The stock is written straight
            // into the data, so the event has to be fired by hand for the form to hear of it.
            Player.CurrentLevel.LevelColdRepositoryDataList[id - 1].StorageProductCount[(EnumMachine)id] = stock;
            GameEntry.Event.Fire(this, OnColdRepositoryStorageChangedArgs.Create(id, [stock]));
            Game.Step(2);
            Assert.Equal(($"Quantity : {stock}/{volume}", stock == volume), (item.textCurrentStorage.Text, item.iconWarning.ActiveSelf));
        }
    }

    [Fact]
    public void What_a_later_chapter_brings_is_locked_before_it_and_on_offer_in_it()
    {
        int truckId = Trucks.GetAllTruckData().First(truck => truck.UnlockChapter == 6).Id;
        Begin(chapter: 5, () =>
        {
            BuildColdStorage();
            // Leaves a single dock to buy, the one that waits for chapter 6. With more left, the
            // form could still have one on offer in chapter 5.
            Saved.DockCount = Table<DataDock>().MaxDockCount - 1;
        });
        Open(EnumUIForm.UIColdRepository);
        Assert.Contains("Available at farm 6", Cold.Items[^1].ShownTexts());
        Assert.Equal(5, Cold.productItemParent.ChildCount);
        Tap(Cold.btnClose);
        // Raised while the form is closed, so the capacity read below has to come from the form's
        // next opening.
        Player.CurrentLevel.UpgradePlantRepositoryLevel();
        Game.Step(2);
        Open(EnumUIForm.UIColdRepository);
        int capacity = NumericalValueUtility.PlantRepositoryCapacity(Player.CurrentLevel.PlantRepositoryData.PlantRepositoryLevel);
        Assert.Equal($"0 / {capacity}", Cold.textCurrentStorage.Text);
        Tap(Cold.btnClose);
        Open(EnumUIForm.UITruckAndDockForm);
        AssertTruckIsUnlocked(false);
        Tap(Fleet.toggleConveyor);
        Assert.Contains("Build farm 6 to buy more", Fleet.ShownTexts());
        Tap(Fleet.btnClose);

        ChangeChapter();
        Game.RunSeconds(2);
        Open(EnumUIForm.UIColdRepository);
        Assert.Equal((6, true), (Cold.productItemParent.ChildCount, Cold.Items[^1].btnBuild.GameObject.ActiveSelf));
        Tap(Cold.btnClose);
        Open(EnumUIForm.UITruckAndDockForm);
        AssertTruckIsUnlocked(true);
        Assert.True(Fleet.btnAddDockCount.GameObject.ActiveSelf);

        void AssertTruckIsUnlocked(bool expected)
        {
            // Found by id on each call, since the form has been closed and opened again between
            // the two calls.
            var item = Fleet.Items.Single(row => row.Id == truckId);
            Assert.Same(expected ? item.Truck.Icon : item.Truck.LockedIcon, item.imageTruck.Sprite);
            Assert.Equal((expected, expected), (item.btnTruckDetail.Interactable, item.Buttons.btnBuy.GameObject.ActiveSelf));
        }
    }

    private void BeginAt(int chapter, EnumUIForm form)
    {
        Begin(chapter, () => BuildColdStorage());
        Game.RunSeconds(1);
        Open(form);
    }

    /// <summary>One point short of the price the button is dead; with the price it buys one and leaves nothing.</summary>
    private void AssertSells(Button button, Cost price, Func<int> count)
    {
        int before = count();
        // A free item has no price to fall short of; one less than zero would be a negative
        // holding.
        if (price.Count.bi > 0)
        {
            SetHeld(price.ItemType, new BIorF(price.Count.bi - 1));
            Assert.False(button.Interactable);
        }

        SetHeld(price.ItemType, price.Count);
        Game.ScrollToAndTap(button);
        // With a count of 1 and a price of 50, the button is dead at 49, and a tap at 50 gives a
        // count of 2 and 0 points. Points reads daily points, so the second half tells something
        // for prices in that item.
        Assert.Equal((before + 1, 0), (count(), Points));
    }
}
