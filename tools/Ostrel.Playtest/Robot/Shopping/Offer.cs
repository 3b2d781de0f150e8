namespace Ostrel.Playtest;

/// <summary>Something that is for sale now.</summary>
/// <param name="Buy">A gesture toward buying it. True when that was the purchase.</param>
internal sealed record Offer(Goods Goods, IReadOnlyList<Cost> Price, Func<Navigator, bool> Buy)
{
    public double Cash { get; } = Price.Amount(EnumRewardItem.Cash);

    public double Coins => Price.Amount(EnumRewardItem.HoneyCoin);

    public double Points => Price.Amount(EnumRewardItem.DailyPoint);

    public bool IsAffordable => Valley.Player.CheckCostEnough(Price);

    /// <summary>What a button of a form sells; nothing when there is no price.</summary>
    public static Offer? At<TForm>(Door<TForm> door, Func<TForm, GameObject?> button, Goods goods, Cost? price) where TForm : GuiForm =>
        price is { } cost ? new(goods, [cost], navigator => navigator.Tap(door, button)) : null;

    public Errand ToErrand() => new($"buy {Goods}", () => IsAffordable, Buy);
}
