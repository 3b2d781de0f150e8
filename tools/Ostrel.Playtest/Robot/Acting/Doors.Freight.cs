/*
 * Describes the ways to the forms for cold storage, orders, trucks and docks. Fixed doors are
 * built once and start from a main-form button or from another door. Doors for one order or truck
 * are built per call and compare the form's id, since one form type serves them all.
 */
namespace Ostrel.Playtest;

internal static partial class Doors
{
    public static Door<UIColdRepositoryForm> ColdStorage { get; } = Menu<UIColdRepositoryForm>(EnumUIForm.UIColdRepository, "cold_storage_btn");

    public static Door<UIOrderForm> Orders { get; } = Menu<UIOrderForm>(EnumUIForm.UIOrderForm, "order_btn");

    /// <summary>
    /// Orders must stay declared above: static initializers run in textual order, and Behind would
    /// otherwise capture null as the parent.
    /// </summary>
    public static Door<UIMoreTruckForm> Rentals { get; } =
        Behind<UIMoreTruckForm, UIOrderForm>(EnumUIForm.UIMoreTruckPopForm, Orders, form => form.btnMoreTruck.GameObject);

    public static Door<UITruckForm> Fleet { get; } = Tab(Menu<UITruckForm>(EnumUIForm.UITruckAndDockForm, "truck_btn"), form => form.toggleTruck);

    /// <summary>
    /// Shares form and button with Fleet; only the toggle tells the two pages apart.
    /// </summary>
    public static Door<UITruckForm> Docks { get; } = Tab(Menu<UITruckForm>(EnumUIForm.UITruckAndDockForm, "truck_btn"), form => form.toggleConveyor);

    /// <summary>The trucks of an order, reached through its row of the order list.</summary>
    public static Door<UISelectTrucksPopForm> Shipment(string orderId) => Behind<UISelectTrucksPopForm, UIOrderForm>(
        EnumUIForm.UISelectTrucksPopForm, Orders, form => form.FindItem(orderId)?.btnOrderDetail.GameObject) with
    {
        Shows = form => form.OrderId == orderId,
    };

    public static Door<UITruckDetailForm> Truck(int truckId) => Behind<UITruckDetailForm, UITruckForm>(
        EnumUIForm.UITruckDetailForm, Fleet, form => form.Items.FirstOrDefault(item => item.Id == truckId)?.btnTruckDetail.GameObject) with
    {
        Shows = form => form.TruckId == truckId,
    };
}
