namespace Ostrel.Data;

public enum OrderState
{
    Unaccpeted,
    Accepted,

    /// <summary>Every box has been assigned to a truck.</summary>
    Loading,

    /// <summary>Every box has left its cold room.</summary>
    LoadFinish,
    Transport,

    /// <summary>The rewards can be collected.</summary>
    Finish,
}

public sealed class OrderData
{
    /// <summary>The most orders there are at once, the pending one included.</summary>
    public const int MaxOrders = 8;

    /// <summary>The most offers that wait for an answer: the office has a seat for each.</summary>
    public const int MaxOffers = 4;

    public string OrderID = "";
    public int CustomerId;
    public List<CoinRewardData> RewardList = [];
    public EnumMachine needProductType;
    public int needProductCount;

    /// <summary>Boxes that have left the cold room for this order.</summary>
    public int currentProductCount;
    public float TransportCompleteMinutes;

    /// <summary>The trucks assigned and not yet back.</summary>
    public List<int> CargotruckIDList = [];

    /// <summary>Boxes assigned to trucks so far.</summary>
    public int AllocatedProductCount;
    public OrderState OrderState;
}

public sealed class CoinRewardData()
{
    public EnumRewardItem RewardItemType;
    public BIorF Count;

    public CoinRewardData(EnumRewardItem type, BIorF count) : this() => (RewardItemType, Count) = (type, count);
}
