/*
 * Builds the bar of three purses at the top, the empty form in which coins fly, and the coin
 * itself. The bar hands its form the transform of each currency's icon, while the amounts are
 * reachable by label name.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The currency bar, the coins that fly to it and the form that they fly in.</summary>
internal sealed class CurrencyBar : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumUIForm.UITopRewardsForm, Bar);
        catalog.Add(EnumUIForm.UIItemsFlyForm, () => Form(nameof(UIItemsFlyForm), Node("fly_item"), new UIItemsFlyForm()));
    }

    /// <summary>
    /// Other builders pass this method on as a prefab, so it has to stay callable without
    /// arguments. The root has no size, and the icon no picture yet.
    /// </summary>
    public static GameObject FlyingCoin() => Node("Coin", Icon(null, 0).Scaled(0.7f), new UIFlyCoin()).Size(0);

    private static GameObject Bar() => Form(nameof(UITopRewardsForm),
        CenterColumn(Row(54,
            Purse(EnumRewardItem.Cash, "money_num_text", out var cash).FillWidth(1.2f),
            Purse(EnumRewardItem.HoneyCoin, "honey_coin_num_text", out var honeyCoins),
            Purse(EnumRewardItem.DailyPoint, "bee_coin_num_text", out var dailyPoints)).Pad(44, 0, 20, 0).Height(80).Pin(Align.Top, y: 28)),
        new UITopRewardsForm { cashIconTrans = cash, honeyCoinIconTrans = honeyCoins, beeCoinIconTrans = dailyPoints });

    /// <summary>
    /// Shows "0" until an amount is set. Cash calls `FillWidth` again with 1.2 to get a larger
    /// share than the other two.
    /// </summary>
    private static GameObject Purse(EnumRewardItem currency, string labelName, out Transform icon) =>
        Counter(currency.ToString(), Icon(Art(currency), 108).Ref(out icon), Label(labelName, "0", TextStyle.Bright)).FillWidth();
}
