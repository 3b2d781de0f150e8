/*
 * Shows the player's three currencies and serves as the landing place for reward coins. FlyReward,
 * which is static so that callers need no reference to the bar, has UIItemsFlyForm fly the coins
 * to the matching icon. Landing calls Announce, whose event leads back to RefreshUI, so the
 * numbers change when the coins arrive.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>The currency bar, on whose icons the coins of a reward land.</summary>
public sealed class UITopRewardsForm : GuiFormEx
{
    /// <summary>
    /// Limits the coins in the air, not the reward itself.
    /// </summary>
    private const int MostCoins = 5;

    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;

    public required Transform cashIconTrans { get; init; }

    public required Transform honeyCoinIconTrans { get; init; }

    /// <summary>The icon of the daily points.</summary>
    public required Transform beeCoinIconTrans { get; init; }

    /// <summary>Flies a few coins to the bar for a reward that was added unannounced. Each announces the new amount as it lands.</summary>
    /// <param name="coin">A template with a <see cref="UIFlyCoin"/>.</param>
    public static void FlyReward(Func<GameObject> coin, EnumRewardItem currency, BIorF amount, Transform from)
    {
        // Both forms must be open and the currency must have an icon here; otherwise nothing flies
        // and nothing is announced.
        if (GameEntry.UI.GetUIForm(EnumUIForm.UIItemsFlyForm) is UIItemsFlyForm air
            && GameEntry.UI.GetUIForm(EnumUIForm.UITopRewardsForm) is UITopRewardsForm bar
            && bar.IconOf(currency) is { } icon)
        {
            // An amount of 3 flies 3 coins and one of 250 flies 5; a negative amount counts as 0.
            air.FlyItem(
                coin,
                from.Position.AsVector2(),
                icon.Position.AsVector2(),
                (int)BigInteger.Clamp(amount.bi, 0, MostCoins),
                item => item.Require<UIFlyCoin>().SetCoin(currency),
                () => bar.Announce(currency));
        }
    }

    public void RefreshUI()
    {
        Show("money_num_text", EnumRewardItem.Cash);
        Show("honey_coin_num_text", EnumRewardItem.HoneyCoin);
        Show("bee_coin_num_text", EnumRewardItem.DailyPoint);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(PlayerItemChangeEventArgs.EventId, (_, _) => RefreshUI());
        // Fills the labels at once, since the subscription above only reports later changes.
        RefreshUI();
    }

    private void Show(string labelName, EnumRewardItem currency) =>
        _parts.Require<RichText>(labelName).Text = IntStringUtility.BIorFToString3Point01(_player.GetRewardItemNum(currency));

    /// <summary>
    /// Null marks a currency without a place on the bar, which makes FlyReward do nothing.
    /// </summary>
    private Transform? IconOf(EnumRewardItem currency) => currency switch
    {
        EnumRewardItem.Cash => cashIconTrans,
        EnumRewardItem.HoneyCoin => honeyCoinIconTrans,
        EnumRewardItem.DailyPoint => beeCoinIconTrans,
        _ => null,
    };

    private void Announce(EnumRewardItem currency)
    {
        // The reward is already in the player's data, so the same amount is passed twice. The
        // event serves to make its subscribers redraw, among them this bar and the main form's
        // tasks.
        var held = _player.GetRewardItemNum(currency);
        GameEntry.Event.Fire(this, PlayerItemChangeEventArgs.Create(currency, held, held));
    }
}
