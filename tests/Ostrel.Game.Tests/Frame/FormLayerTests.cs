/*
 * Checks how forms are opened, layered, closed and reused, and how coins fly across one of them.
 * The constructor adds a group and two small forms to the catalog; Open loads one of these by name
 * into that group, while OpenFlyForm opens a form of the game by its id. Both helpers step the
 * game once before they look the form up and return it.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class FormLayerTests : PreloadedGameTest
{
    private const string Group = "Test";
    private const int GroupDepth = 50, NestedOrder = 5;

    public FormLayerTests()
    {
        GameEntry.UI.AddUIGroup(Group, GroupDepth, GuiGroupHelper.NewGroup(Group));
        // The catalog takes a function, so each load builds a new object and the two copies that
        // some tests open do not share one.
        GameEntry.Base.Options.Catalog.Add("Plain", () => Form(new PlainForm()));
        GameEntry.Base.Options.Catalog.Add("Half", () => Form(new HalfForm()));
    }

    [Fact]
    public void A_single_instance_form_opens_once_and_an_unknown_id_only_warns()
    {
        Assert.NotNull(GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm));
        // The refusal holds at once, before the next step, as well as after it, and only the
        // unknown id leaves a warning.
        Assert.Null(GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm));
        Game.Step();
        Assert.Null(GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm));
        Assert.Null(GameEntry.UI.OpenUIForm(999));

        Assert.True(GameEntry.UI.HasUIForm((int)EnumUIForm.UIItemsFlyForm));
        Assert.False(GameEntry.UI.HasUIForm(EnumUIForm.UIItemsFlyForm, Group));
        Assert.Equal(["Can not load UI form '999' from data table."], Warnings);
    }

    [Fact]
    public void Forms_are_sorted_by_their_place_in_the_group_and_a_hidden_nested_canvas_keeps_its_offset()
    {
        var (lower, upper) = (Open("Plain"), Open("Plain"));
        // The nested canvas is hidden, yet its order must follow the form: 5200 + 5 = 5205 at
        // first, and 5100 + 5 = 5105 once the lower form has closed.
        var nested = upper.Transform.Require("Nested").GameObject.Require<Canvas>();
        Assert.Equal((5100, 5200, 5205), (lower.Depth, upper.Depth, nested.SortingOrder));

        lower.Close(ignoreFade: true);

        Assert.Equal((5100, 5105), (upper.Depth, nested.SortingOrder));
    }

    [Fact]
    public void A_form_closes_after_its_fade_drops_its_subscriptions_and_is_opaque_when_it_opens_again()
    {
        var form = (PlainForm)Open("Plain");

        form.Close();
        // Closing is finished by the next step: until then the form counts as open, though already
        // transparent.
        Assert.True(form.UIForm.IsOpen);
        Assert.Equal(0, form.GameObject.Require<CanvasGroup>().Alpha);
        Game.Step();
        // PlainForm does not unsubscribe itself, so its base class must have done it.
        Assert.False(GameEntry.Event.Check(BuyBeeEventArgs.EventId, form.OnBuyBee));

        // The same object is used again, so an alpha left at 0 by the fade would make it
        // invisible.
        Assert.Same(form, Open("Plain"));
        Assert.Equal(1, form.GameObject.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_half_screen_form_closes_the_one_before_it_and_stays_on_record()
    {
        var player = GameEntry.Data.GetData<DataPlayer>();
        var (first, second) = (Open("Half"), Open("Half"));
        Game.Step();

        Assert.False(first.UIForm.IsOpen);
        Assert.Same(second, player.currentShowedUIForm);
        // Closed without the fade, the form leaves the record at once, with no step between.
        second.Close(ignoreFade: true);
        Assert.Null(player.currentShowedUIForm);
    }

    [Fact]
    public void Coins_all_arrive_at_the_end_point_at_one_moment_and_are_gone_afterwards()
    {
        var (form, end) = (OpenFlyForm(), new Vector2(900, 1800));
        var coins = new List<GameObject>();
        int arrived = 0;

        form.FlyItem(Coin, new Vector2(100, 200), end, 5, coins.Add, () => arrived++);
        // The coins land between 1.35 and 1.45 seconds: none at the first check, all five at the
        // second.
        Game.RunSeconds(1.35f);
        Assert.Equal(0, arrived);
        Game.RunSeconds(0.1f);

        Assert.Equal(5, arrived);
        Assert.All(coins, coin => Assert.True(coin.IsDestroyed));
    }

    [Fact]
    public void Coins_in_flight_do_not_outlive_the_closing_of_their_form()
    {
        var form = OpenFlyForm();
        form.FlyItem(Coin, Vector2.Zero, Vector2.One, 3, arriveCallback: () => Assert.Fail("A coin arrived."));

        form.Close(ignoreFade: true);
        // Two seconds are longer than a flight takes, so a coin still in flight would have arrived
        // and failed the test.
        Game.RunSeconds(2);

        Assert.Equal(0, OpenFlyForm().Transform.Require("fly_item").ChildCount);
    }

    [Fact]
    public void The_headless_pointer_clicks_only_what_a_player_could_reach()
    {
        var (lower, upper) = (Open("Plain"), Open("Plain"));
        var covered = lower.GameObject.GetInChildren<Button>()!;
        int clicks = 0;
        covered.Clicked += () => clicks++;

        // Both forms have their button at the same place, so the upper form covers the button that
        // this tap is meant for.
        Assert.Throws<PlaytestException>(() => Game.Tap(covered.GameObject));
        upper.Close(ignoreFade: true);
        Game.Tap("Button");

        Assert.Equal(1, clicks);
    }

    private static GameObject Form(GuiForm logic) => new GameObject("Form", new RectTransform()).With(
        logic,
        new GameObject("Button", new RectTransform { SizeDelta = new(200, 100) }).With(new Image { RaycastTarget = true }, new Button()),
        new GameObject("Nested", new RectTransform()).With(new Canvas { OverrideSorting = true, SortingOrder = NestedOrder }).Hidden());

    private static GameObject Coin() => new("Coin", new RectTransform());

    private GuiForm Open(string assetName)
    {
        // The serial id tells apart several open forms of one name, which the name alone could
        // not.
        int serialId = GameEntry.UI.OpenUIForm(assetName, Group, priority: 0, pauseCoveredUIForm: false, userData: null);
        Game.Step();
        return (GuiForm)GameEntry.UI.GetUIFormBySerialId(serialId)!.Logic;
    }

    private UIItemsFlyForm OpenFlyForm()
    {
        GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm);
        Game.Step();
        return (UIItemsFlyForm)GameEntry.UI.GetUIForm(EnumUIForm.UIItemsFlyForm)!;
    }

    private sealed class PlainForm : GuiFormEx
    {
        public void OnBuyBee(object sender, GameEventArgs e) => Close();

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            Subscribe(BuyBeeEventArgs.EventId, OnBuyBee);
        }
    }

    private sealed class HalfForm : UIHalfScreenFormEx;
}
