/*
 * Brings customers and their cars into the level and sends them away again on behalf of the order
 * hub. A car is shown first and calls CreateCustomer once parked; accepting the order then sends
 * the customer back to that car. Spots and seats are reserved here before the show, but released
 * by the car and the customer themselves. The order id ties the two together.
 */
using Ostrel.Data;
using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    public NegotiationRoomParkingSpotManager NegotiationRoomParkingSpotMgr { get; } = new(NegotiationRoomParkingPos);

    public NegotiationRoomManager NegotiationRoomMgr { get; } = new(NegotiationRoomSeatPos);

    public List<EntityCustomerCar> CustomerCarList { get; } = [];

    public List<EntityCustomer> CustomerList { get; } = [];

    /// <summary>Lets the pending order's customer out of the car that has just parked.</summary>
    public void CreateCustomer(EntityCustomerCar car)
    {
        // The order may have been settled while the car was driving up, and then nobody gets out.
        // TempData is read as non-null on the strength of this check.
        if (IsPending(car.MyEntityData.OrderID))
            CreateCustomerEntity(MyEntityData.TempData!, isInit: false, car.Transform.TransformPoint(car.MyEntityData.DownPos));
    }

    private void ShowCustomerCarEntity(OrderData orderData, int carEntityId, bool isInit)
    {
        // This already reserves the spot, so two cars shown in a row get different ones even while
        // the first is still loading.
        int spot = NegotiationRoomParkingSpotMgr.TryGetAvailableSpot();
        if (spot == NegotiationRoomPlaces.NoPlace)
            Log.Error("没有可用的停车位，无法生成顾客车辆。");
        else
            levelControl.LoadEntityCustomerCar(carEntityId, orderData.OrderID, this, spot, isInit);
    }

    /// <summary>
    /// The zero position does not matter, as a customer who appears seated is moved to their seat
    /// on being shown.
    /// </summary>
    private void InitCustomerEntity(string orderId) => CreateCustomerEntity(MyEntityData.OrderDic[orderId], isInit: true, Vector3.Zero);

    private void CreateCustomerEntity(OrderData orderData, bool isInit, Vector3 initPos)
    {
        int seat = NegotiationRoomMgr.TryGetAvailableSeat();
        if (seat == NegotiationRoomPlaces.NoPlace)
            Log.Error("没有可用的谈判座位，无法生成顾客。");
        else
            levelControl.LoadEntityCustomer(this, CustomerOf(orderData).EntityId, orderData.OrderID, seat, initPos, isInit);
    }

    private void OnAcceptOrderHandler(object sender, GameEventArgs e) => SendCustomerAway(((OnAcceptOrderArgs)e).OrderId);

    private void SendCustomerAway(string orderId)
    {
        // Both must be on the lists, which they join on being shown. If either is missing, nothing
        // happens.
        if (CustomerCarList.Find(car => car.MyEntityData.OrderID == orderId) is { } theirCar)
            CustomerList.Find(customer => customer.MyEntityData.OrderId == orderId)?.MoveToCar(theirCar);
    }

    /// <summary>
    /// Forgets the guests and frees their places, but hides no entity.
    /// </summary>
    private void ClearCustomers()
    {
        CustomerCarList.Clear();
        CustomerList.Clear();
        NegotiationRoomParkingSpotMgr.Clear();
        NegotiationRoomMgr.Clear();
    }
}
