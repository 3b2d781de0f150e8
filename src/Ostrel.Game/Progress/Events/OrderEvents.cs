/*
 * Tells subscribers about orders that are added, accepted, changed or rejected, and about the end
 * of the guide's order. Only a new order travels as its record; the accept, change and reject
 * events name it by id, so a handler that needs more has to look it up.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class OnAddNewOrderArgs : GameEvent<OnAddNewOrderArgs>
{
    /// <summary>
    /// Null until Create has run, in spite of its non-null type.
    /// </summary>
    public OrderData OrderData { get; private set; } = null!;

    public static OnAddNewOrderArgs Create(OrderData orderData)
    {
        var e = Acquire();
        e.OrderData = orderData;
        return e;
    }
}

public sealed class OnAcceptOrderArgs : GameEvent<OnAcceptOrderArgs>
{
    public string OrderId { get; private set; } = "";

    public static OnAcceptOrderArgs Create(string orderId)
    {
        var e = Acquire();
        e.OrderId = orderId;
        return e;
    }
}

public sealed class OnOrderDataChangedArgs : GameEvent<OnOrderDataChangedArgs>
{
    public string OrderId { get; private set; } = "";

    public static OnOrderDataChangedArgs Create(string orderId)
    {
        var e = Acquire();
        e.OrderId = orderId;
        return e;
    }
}

/// <summary>Sent at once, while the order is still saved; the list is the order's own.</summary>
public sealed class OnOrderRejectArgs : GameEvent<OnOrderRejectArgs>
{
    public List<int> CargoTruckIdList { get; private set; } = [];
    public string OrderId { get; private set; } = "";

    public static OnOrderRejectArgs Create(List<int> cargoTruckIdList, string orderId)
    {
        var e = Acquire();
        // Stored by reference: a handler that needs the trucks after the order is gone has to copy
        // the list, and one that edits it edits the order.
        e.CargoTruckIdList = cargoTruckIdList;
        e.OrderId = orderId;
        return e;
    }
}

public sealed class GuideOrderFinishedArgs : Signal<GuideOrderFinishedArgs>;
