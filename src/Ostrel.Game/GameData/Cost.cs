/*
 * Pairs an amount with the currency it is paid in. A BigInteger amount is first wrapped in a
 * BIorF, which is the form that Count keeps.
 */
namespace Ostrel;

/// <summary>The currencies.</summary>
public enum EnumRewardItem
{
    None,
    Cash,
    HoneyCoin,
    DailyPoint,
}

/// <summary>A price in one currency.</summary>
public readonly struct Cost(EnumRewardItem itemType, BIorF count)
{
    public readonly EnumRewardItem ItemType = itemType;
    public readonly BIorF Count = count;

    public Cost(EnumRewardItem itemType, BigInteger count) : this(itemType, new BIorF(count)) { }
}
