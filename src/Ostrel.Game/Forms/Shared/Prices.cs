using Ostrel.Data;

namespace Ostrel;

/// <summary>How every form writes an amount and offers a price.</summary>
public static class Prices
{
    public static string ToText(this BIorF amount) => IntStringUtility.BIorFToString3Point01(amount);

    public static Cost InCash(this BIorF amount) => new(EnumRewardItem.Cash, amount);

    /// <summary>The cash price in a ladder's cell. There is none at the last level, whose cell is empty.</summary>
    public static Cost? OfLadder(string cell) => cell.Length == 0 ? null : new BIorF(cell).InCash();

    /// <summary>Lets the button be pressed while the player can pay.</summary>
    public static void EnableFor(this Button button, Cost price) =>
        button.Interactable = GameEntry.Data.GetData<DataPlayer>().CheckCostEnough(price);

    /// <summary>Shows a price on its button or, when nothing is left to buy, the mark in the button's place.</summary>
    public static void Offer(this Button button, Cost? price, RichText label, GameObject? maxMark = null)
    {
        button.GameObject.SetActive(price is not null);
        maxMark?.SetActive(price is null);
        if (price is not { } cost)
            return;

        label.Text = cost.Count.ToText();
        button.EnableFor(cost);
    }

    /// <summary>Pays and then buys, unless there is nothing to buy or the player can't pay.</summary>
    public static bool TryBuy(this DataPlayer player, Cost? price, Action buy, EnumSound sound = EnumSound.Sound_OtherLvUp)
    {
        if (price is not { } cost || !player.TryPay(cost))
            return false;

        GameEntry.Sound.PlaySound(sound);
        buy();
        return true;
    }
}
