/*
 * Turns the state of the estate and the price tables into offers that pair a price with the
 * gesture for buying. PointShopper ranks them and checks what they cost, while here only locks and
 * limits decide. Offers are built afresh at each call and describe that moment, but the button is
 * looked up only when the gesture runs.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>What cold storage and the fleet have for sale, for daily points, and where. Each is null while locked or sold out.</summary>
internal static class PointOffers
{
    private static DataColdRoom Rooms => Table<DataColdRoom>();

    private static DataInConveyor Belts => Table<DataInConveyor>();

    private static DataDock Docks => Table<DataDock>();

    public static IEnumerable<int> RoomIds => Rooms.GetAllColdRoomData().Select(room => room.Id);

    public static IEnumerable<int> TruckIds => Table<DataLogisticsTruck>().GetAllTruckData().Select(truck => truck.Id);

    /// <summary>The area itself is built by a tap on its board in the valley.</summary>
    public static Offer? Area() =>
        !Estate.IsBuildColdRepository && Has(EnumFunction.OpenCentralStorageBuild) && EntityColdRepositoryModelManager.Instance is { } area
            ? new(Goods.ColdStorage, [], navigator => navigator.TapInValley(area.Transform.Find("BuildBillBoard/TapShape")?.GameObject))
            : null;

    public static Offer? Room(int roomId)
    {
        var room = Rooms.GetColdRoomData(roomId)!;
        // PointShopper's reserve counts the null of a room whose chapter is still ahead as 0
        // points.
        return Estate.GetColdRepository(roomId).IsBuild || Chapter.Id < room.UnlockChapter
            ? null
            : InColdStorage(Goods.ColdRoom, form => ItemOf(form, roomId)?.btnBuild, room.UnlockCost);
    }

    /// <summary>
    /// Only a built room has levels to sell, and the price is looked up by the present level, not
    /// the next.
    /// </summary>
    public static Offer? RoomLevel(int roomId)
    {
        var room = Estate.GetColdRepository(roomId);
        return !room.IsBuild || room.Level >= Rooms.GetColdRoomMaxLevel(roomId)
            ? null
            : InColdStorage(Goods.ColdRoomLevel, form => ItemOf(form, roomId)?.btnUpgrade, Rooms.GetColdRoomUpgradeCost(roomId, room.Level));
    }

    /// <summary>
    /// Belts are numbered by count: with two in place, entry 3 is for sale, and a missing entry
    /// means there are no more.
    /// </summary>
    public static Offer? TransferBelt() =>
        Belts.GetInConveyorData(Estate.TransferConveyorBeltCount + 1) is { } belt && belt.UnlockChapter <= Chapter.Id
            ? InColdStorage(Goods.TransferBelt, form => form.btnCountUpgrade, belt.UnlockCost)
            : null;

    public static Offer? TransferBeltSpeed()
    {
        // The table is asked for the present level, and its answer is taken as non-null, so the
        // top level has to be ruled out first.
        int level = Estate.TransferConveyorBeltSpeedLevel;
        return level >= Belts.GetMaxSpeedLevel()
            ? null
            : InColdStorage(Goods.TransferBeltSpeed, form => form.btnSpeedUpgrade, Belts.GetInConveyorUpgradeData(level)!.UpgradeCost);
    }

    /// <summary>
    /// Unlike the transfer belt's speed, the price is in the next level's entry: at level 3, entry
    /// 4 is read.
    /// </summary>
    public static Offer? LoopBeltSpeed() => Docks.GetUpgradeData(Estate.OutConveyorBeltSpeedLevel + 1) is { } next
        ? Offer.At(Doors.Docks, form => form.btnConveyorSpeed.GameObject, Goods.LoopBeltSpeed, next.Cost)
        : null;

    public static Offer? Dock() => Docks.GetDockData(Estate.DockCount + 1) is { } next && next.UnlockChapter <= Chapter.Id
        ? Offer.At(Doors.Docks, form => form.btnAddDockCount.GameObject, Goods.Dock, next.Cost)
        : null;

    /// <summary>
    /// A listing without a BuyCost gives null, which lets PointShopper walk TruckIds and take the
    /// first truck that is for sale.
    /// </summary>
    public static Offer? Truck(int truckId) => Offer.At(
        Doors.Fleet, form => form.Items.First(item => item.Id == truckId).Buttons.btnBuy.GameObject, Goods.Truck, new TruckListing(truckId).BuyCost);

    /// <summary>A truck is upgraded on its own page.</summary>
    public static Offer? TruckLevel(int truckId) => Offer.At(
        Doors.Truck(truckId), form => form.Buttons.btnUpgrade.GameObject, Goods.TruckLevel, new TruckListing(truckId).UpgradeCost);

    /// <summary>
    /// The price is empty, so the offer comes to 0 in each currency.
    /// </summary>
    public static Offer? Rental(int truckId) => new TruckListing(truckId).IsForRent
        ? new(Goods.Rental, [], navigator => navigator.Tap(Doors.Rentals, form => RentalRowOf(form, truckId)))
        : null;

    private static GameObject? RentalRowOf(UIMoreTruckForm form, int truckId) =>
        form.Rows<UIMoreTruckItem>().Find(row => row.CargoTruckID == truckId)?.btnFree.GameObject;

    /// <summary>
    /// Null when the form has no such item, which the callers pass on as having no button.
    /// </summary>
    private static UIColdRepositoryItem? ItemOf(UIColdRepositoryForm form, int roomId) =>
        form.Items.FirstOrDefault(item => item.ColdRepositoryId == roomId);

    private static Offer? InColdStorage(Goods goods, Func<UIColdRepositoryForm, Button?> button, Cost price) =>
        Offer.At(Doors.ColdStorage, form => button(form)?.GameObject, goods, price);
}
