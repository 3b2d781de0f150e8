/*
 * Gives the shop tests exact purses, access to open forms and buttons found by the gesture of a
 * lesson. Setting an amount, opening a form and tapping each step the game afterwards, so the next
 * check reads a settled screen. The two selling checks combine these helpers and compare level,
 * cash and buttons before and after a purchase.
 */
namespace Ostrel.Game.Tests;

/// <summary>Plays the forms in which the farm, the plants and the stores are bought.</summary>
public abstract class ShopTest : ArrangedGameTest
{
    protected const int Honey = (int)EnumMachine.Honey, Yogurt = (int)EnumMachine.Yogurt, Pudding = (int)EnumMachine.Pudding;

    protected static BigInteger Cash => Player.GetRewardItemNum(EnumRewardItem.Cash).bi;

    protected static BigInteger Coins => Player.GetRewardItemNum(EnumRewardItem.HoneyCoin).bi;

    protected static T FormOf<T>(EnumUIForm id) where T : GuiForm => Assert.IsType<T>(GameEntry.UI.GetUIForm(id));

    /// <summary>
    /// Requires the given sheet to be the one open among these three, so a sheet left open behind
    /// it fails too.
    /// </summary>
    protected static void AssertSheet(EnumUIForm shown) => Assert.Equal(
        [shown],
        new[] { EnumUIForm.UIBeeHiveForm, EnumUIForm.UISpinnerRoomForm, EnumUIForm.UIUpgradePlant }
            .Where(id => GameEntry.UI.HasUIForm(id)));

    /// <summary>The control that a lesson would point at.</summary>
    protected static Button Control(EnumGesture gesture)
    {
        List<GestureGuideTool> tools = [];
        GameEntry.UI.Root.GetAllInChildren(tools);
        // Tools without a target for the gesture give null and are dropped by OfType; Single then
        // fails if no target or more than one remains.
        return tools.Select(tool => tool.GetTarget((int)gesture)).OfType<RectTransform>().Single().GameObject.Require<Button>();
    }

    protected void SetHeld(EnumRewardItem currency, BIorF amount)
    {
        Player.userData.RewardItems[currency] = amount;
        // The amount is written straight into the player's data, so the event is fired by hand to
        // let open forms follow it.
        GameEntry.Event.Fire(this, PlayerItemChangeEventArgs.Create(currency, amount, amount));
        Game.Step(2);
    }

    protected void SetCash(BigInteger amount) => SetHeld(EnumRewardItem.Cash, new BIorF(amount));

    protected void Open(EnumUIForm id, object? parameter = null)
    {
        GameEntry.UI.OpenUIForm(id, parameter);
        Game.Step(4);
    }

    protected void Tap(EnumGesture gesture) => Tap(Control(gesture));

    protected void Tap(Behaviour control)
    {
        Game.Tap(control.GameObject);
        Game.Step(12);
    }

    /// <summary>One short of the price the button is dead; with the price it buys one level and leaves nothing.</summary>
    protected void AssertSells(EnumGesture gesture, BIorF price, Func<int> level)
    {
        // With a price of 50 the button must be dead at 49; at 50 one tap raises the level by one
        // and leaves 0.
        int before = level();
        SetCash(price.bi - 1);
        Assert.False(Control(gesture).Interactable, $"{gesture} is enabled one short of its price.");
        SetCash(price.bi);
        Tap(gesture);
        Assert.Equal((gesture, before + 1, 0), (gesture, level(), Cash));
    }

    /// <summary>Holds the button until the mark has taken its place.</summary>
    protected void AssertSellsOut(EnumGesture gesture)
    {
        var button = Control(gesture).GameObject;
        SetCash(BigInteger.Pow(10, 30));
        // The point is kept from before the press, because the button is inactive by the time of
        // the release and the press must end where it began.
        var point = Playtest.Aim.At(button);
        Game.Press(point);
        Game.RunUntil(() => !button.ActiveSelf);
        Game.Release(point);
        Assert.Contains(button.Transform.Parent!.Children, mark => mark.GameObject.ActiveSelf);
    }
}
