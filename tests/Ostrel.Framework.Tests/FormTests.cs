/*
 * Checks how forms open, cover one another and close within a UI group. Opening is a request that
 * gives back a serial id at once and completes at the next step; closing acts at the call, on a
 * form that is open or still pending. Each form's logic writes its hooks to the trace under its
 * object's name, and keeps its depth and update count for the tests to read.
 */
namespace Ostrel.Framework.Tests;

public sealed class FormTests : FrameworkTest
{
    public FormTests()
    {
        foreach (string name in (string[])["Main", "Popup"])
            Catalog.Add(name, () => new GameObject(name).With(new Traced(Trace)));
        App.UI.AddUIGroup("Default", depth: 3, new GameObject("Default").With(new Helper()));
    }

    [Fact]
    public void A_form_opens_at_the_next_step_and_its_object_serves_the_next_opening()
    {
        int serialId = Request("Main");
        Assert.True(App.UI.IsLoadingUIForm("Main"));
        Assert.False(App.UI.HasUIForm("Main"));
        Step();
        var first = App.UI.GetUIFormBySerialId(serialId)!;

        App.UI.CloseUIForm(serialId);
        Request("Main");
        Step();
        // This handle is from the first opening, while the object already serves the second. The
        // trace must not show another close.
        App.UI.CloseUIForm(first);

        AssertTraced("Main init", "Main open", "Main close", "Main open");
        Assert.Same(first.Logic, App.UI.GetUIForm("Main")!.Logic);
    }

    /// <summary>
    /// Pausing nests inside covering: a form is covered and then paused, and on the way back
    /// resumed before it is revealed.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Main cover" }, new[] { "Main reveal" })]
    [InlineData(true, new[] { "Main cover", "Main pause" }, new[] { "Main resume", "Main reveal" })]
    public void A_newer_form_covers_the_older_and_may_pause_it_until_it_closes(bool pauseCovered, string[] onOpen, string[] onClose)
    {
        var main = Open("Main");
        Trace.Clear();

        var popup = Open("Popup", pauseCovered);
        AssertTraced(["Popup init", "Popup open", .. onOpen]);
        // The first number is the depth given to the group, the second counts forms from 1 at the
        // bottom.
        Assert.Equal([(3, 1), (3, 2)], [main.Depth, popup.Depth]);
        // The main form has its first update in the step that opens it. The popup's step adds a
        // second one, unless the main form is paused before updates run.
        Assert.Equal(pauseCovered ? 1 : 2, main.Updates);

        App.UI.CloseUIForm(popup.UIForm);
        AssertTraced(["Popup close", .. onClose]);
    }

    [Fact]
    public void A_closed_form_loses_its_delayed_calls_and_a_cancelled_opening_never_happens()
    {
        var main = Open("Main");
        World.Tweens.DelayedCall(main.GameObject, 0.1f, () => Assert.Fail("The call outlived its form."));

        // The popup is closed by serial id before any step, so it never opens. The next line
        // closes the main form, whose call was due after 0.1 seconds of the full second run below.
        App.UI.CloseUIForm(Request("Popup"));
        App.UI.CloseAllLoadedUIForms();
        Step(GameTime.StepsPerSecond);

        Assert.Equal(0, App.UI.UIFormCount);
    }

    [Fact]
    public void A_form_without_a_template_is_named_in_an_error_and_stops_loading()
    {
        Request("Nothing");
        Step();

        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("'Nothing'"));
        // A failed opening must clear its loading mark too, or the form would look pending from
        // then on.
        Assert.False(App.UI.IsLoadingUIForm("Nothing"));
    }

    private int Request(string name, bool pauseCovered = false) => App.UI.OpenUIForm(name, "Default", 0, pauseCovered, userData: null);

    private Traced Open(string name, bool pauseCovered = false)
    {
        // Returns the logic after one step, so the form has already had an update.
        Request(name, pauseCovered);
        Step();
        return (Traced)App.UI.GetUIForm(name)!.Logic;
    }

    private sealed class Helper : UIGroupHelperBase
    {
        /// <summary>
        /// The base class demands this method; the tests read depth from OnDepthChanged instead.
        /// </summary>
        public override void SetDepth(int depth)
        {
        }
    }

    private sealed class Traced(List<string> trace) : UIFormLogic
    {
        public (int Group, int InGroup) Depth { get; private set; }

        public int Updates { get; private set; }

        protected override void OnInit(object? userData) => Note("init");

        protected override void OnOpen(object? userData) => Note("open");

        protected override void OnClose(bool isShutdown, object? userData) => Note("close");

        protected override void OnPause() => Note("pause");

        protected override void OnResume() => Note("resume");

        protected override void OnCover() => Note("cover");

        protected override void OnReveal() => Note("reveal");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Updates++;

        protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Depth = (uiGroupDepth, depthInUIGroup);

        private void Note(string hook) => trace.Add($"{GameObject.Name} {hook}");
    }
}
