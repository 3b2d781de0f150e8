/*
 * Builds an Offer for an upgrade, a plant's site or its automation, pairing the price with the
 * step that taps the right button. Choosing and buying are apart: CashShopper compares the offers
 * and turns one into an errand, which the robot then advances a turn at a time until the tap is
 * made or the errand is dropped. Unlocks and prices are read when the offer is built, but forms
 * and buttons only when a step runs. No state is kept here, so each call reads the game afresh.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>What the farm, the depot and the plants have for sale, and where. Each is null while it is locked or sold out.</summary>
internal static class CashOffers
{
    /// <summary>From this many levels on, the "Max" switch is quicker than holding the button.</summary>
    private const int ManyLevels = 20;

    public static Offer? Of(Goods goods)
    {
        var (farm, vehicles) = (Table<DataFarm>(), Table<DataNormalVehicle>());
        // The level picks the row or price in a different table for each kind of goods, and for
        // forklifts it is held against ForkliftMaxCount.
        int level = Holdings.Of(goods);
        // The order of the arms matters. Those above the OpenNormalStorageUI check depend only on
        // their own features, and those below it need the storage as well. An arm whose guard
        // fails, such as a truck at its highest level, falls through to null.
        return goods switch
        {
            Goods.Bee when HasHouse(EnumFunction.SemiOpenBuyBee) =>
                Offer.At(Doors.BeeHive, form => form.Part("UpLevel_Button"), goods, Prices.OfLadder(Ladder().BuyBeeCost)),
            Goods.Spinner => InSpinnerRoom("HoneySpinnerUpLevel_Button", Ladder().BuySpinnerCost, EnumFunction.SemiOpenBuySpinner),
            Goods.Worker => InSpinnerRoom("WorkerUpLevel_Button", Ladder().BuyWorkerCost, EnumFunction.SemiOpenBuyWorker),
            Goods.SpinnerHouse => InSpinnerRoom("HoneyHouseUpLevel_Button", Ladder().LvUpSpinnerCost, EnumFunction.OpenLvUpHoneyMachine),
            _ when !Has(EnumFunction.OpenNormalStorageUI) => null,
            Goods.Repository =>
                InStorage(tab => tab._uiUpgradeItemRepository, NumericalValueUtility.UpgradePlantRepositoryLevelCost(level).InCash()),
            Goods.JarStorage =>
                InStorage(tab => tab._uiUpgradeItemHoneyJug, Prices.OfLadder(farm.GetNormalStorageData(level)!.JarStorageLvUpCost)),
            Goods.HoneyStorage =>
                InStorage(tab => tab._uiUpgradeItemHoneyStorage, NumericalValueUtility.HoneyStorageUpgradeCost(level).InCash()),
            Goods.HoneyTruckCapacity when level < vehicles.HoneyTruckVolumeMaxLevel =>
                InTransport(tab => tab._btnUpgradeHoneyTruckCapacityLevel, Vehicle().HoneyTruckVolumeCost),
            Goods.HoneyTruckSpeed when level < vehicles.HoneyTruckSpeedMaxLevel =>
                InTransport(tab => tab._btnUpgradeHoneyTruckSpeedLevel, Vehicle().HoneyTruckSpeedCost),
            Goods.ForkliftCapacity when level < vehicles.ForkliftVolumeMaxLevel =>
                InTransport(tab => tab._btnUpgradeForkliftCapacityLevel, Vehicle().ForkliftVolumeCost.Count),
            Goods.ForkliftSpeed when level < vehicles.ForkliftSpeedMaxLevel =>
                InTransport(tab => tab._btnUpgradeForkliftSpeedLevel, Vehicle().ForkliftSpeedCost.Count),
            Goods.Forklift when level < Farm.ForkliftMaxCount =>
                InTransport(tab => tab._btnBuyForklift, new BIorF(GameEntry.Config.GetFloat("AddForkliftCost"))),
            _ => null,
        };

        // A local function, so the row is looked up only by the arms that use this ladder; for
        // other goods the level belongs to another table.
        FarmUpgradeData Ladder() => farm.GetFarmUpgradeData(level)!;

        NormalVehicleData Vehicle() => vehicles.GetNormalVehicleData(level);

        Offer? InSpinnerRoom(string button, string price, EnumFunction feature) =>
            HasHouse(feature) ? Offer.At(Doors.SpinnerRoom, form => form.Part(button), goods, Prices.OfLadder(price)) : null;

        Offer? InStorage(Func<UIRepository, UIUpgradeItem> row, Cost? price) =>
            Offer.At(Doors.Storage, form => row(form._uiRepository)._btnUpgrade.GameObject, goods, price);

        Offer? InTransport(Func<UITransport, Button> button, BIorF price) =>
            Offer.At(Doors.Transport, form => button(form._uiTransport).GameObject, goods, price.InCash());
    }

    /// <summary>
    /// Level 0 means not built yet. The tap goes to the site in the valley itself, so the construct
    /// must be found there before there is an offer.
    /// </summary>
    public static Offer? Site(LevelPlantData plant) =>
        plant.PlantLevel == 0 && Player.CheckProductStorageColdRepositoryBuild(plant.PlantType)
        && EntityProcessingPlantManager.Instance?.FindConstruct(plant.PlantId) is { } site
            ? new(Goods.Plant, [site.MyEntityData.BuildCost], navigator => navigator.TapInValley(site.GameObject))
            : null;

    public static Offer? Automation(LevelPlantData plant) =>
        plant is { PlantLevel: > 0, IsUnlockAuto: false } && Has(EnumFunction.OpenAutomaticButton)
        && Chapter.Id >= Table<DataPlant>().GetMachineData(plant.PlantId).AutomateUnlockChapter
            ? new(Goods.Automation, Chapter.GetPlantAutoCost(plant.PlantId), navigator =>
                navigator.Tap(Doors.Automation(plant.PlantId), form => form.btnAutomate.GameObject))
            : null;

    /// <summary>The levels up to <paramref name="target"/>, at their whole price.</summary>
    public static Offer? Levels(LevelPlantData plant, int target)
    {
        // CashShopper passes 0 when a plant has no next quota, and this check turns that into no
        // offer.
        if (target <= plant.PlantLevel || !Economy.IsWorking(plant) || !Has(EnumFunction.OpenLvUpHoneyMachine))
            return null;
        // Each price is for the step up from that level, so going from 7 to 10 adds up the prices
        // at 7, 8 and 9.
        var price = BIorF.Sum(Enumerable.Range(plant.PlantLevel, target - plant.PlantLevel).Select(level => LevelPrice(plant, level)));
        return new(Goods.PlantLevel, [price.InCash()], navigator => BuyLevels(navigator, plant, target));
    }

    public static BIorF LevelPrice(LevelPlantData plant, int level) => Player.GetTempPlantData(plant.PlantId).GetUpgradeCost(level).Count;

    /// <summary>
    /// Makes one gesture a call, and returns true only for the tap that buys. The count is worked
    /// out again each time from the plant's present level.
    /// </summary>
    private static bool BuyLevels(Navigator navigator, LevelPlantData plant, int target)
    {
        var door = Doors.Plant(plant.PlantId);
        // A null form means that Enter has already used this turn's gesture.
        if (navigator.Enter(door) is not { } sheet)
            return false;

        // "Max" buys up to the next quota, so it serves only when that is the target.
        int count = target - plant.PlantLevel;
        bool isMax = sheet.textBtnMaxText.Text == "Max";
        // With the quota at 25, a plant at level 5 is 20 short and gets the switch; at 15 it is
        // bought by holding, unless the switch is already on.
        bool wantsMax = target == Economy.NextQuota(plant) && (isMax || count >= ManyLevels);
        if (wantsMax != isMax)
        {
            // The result is dropped, because returning true here would end the errand before
            // anything was bought.
            navigator.Tap(door, form => form.btnMax.GameObject);
            return false;
        }

        // The release buys the last level.
        var repeat = sheet.btnUpgrade.GameObject.Require<UIBtnHold>();
        // Five levels take the initial wait plus 4.5 intervals; the half keeps the release clear
        // of a repeat, which would change the count. Max or a single level needs just a tap.
        float holdSeconds = isMax || count == 1 ? 0 : repeat.preHoldTime + (count - 0.5f) * repeat.holdDuration;
        return navigator.Tap(door, form => form.btnUpgrade.GameObject, holdSeconds);
    }

    /// <summary>
    /// Either feature is enough, so the later one opens the house's goods even without their own.
    /// </summary>
    private static bool HasHouse(EnumFunction feature) => Has(feature) || Has(EnumFunction.OpenLvUpHoneyMachine);
}
