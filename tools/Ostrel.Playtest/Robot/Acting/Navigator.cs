namespace Ostrel.Playtest;

/// <summary>
/// Finds the way to a control from whatever is on screen. Each call makes at most one gesture (closing a form, opening one, moving
/// the view, or the tap itself), and returns true when that was the tap.
/// </summary>
internal sealed class Navigator(Hand hand)
{
    public bool Tap<TForm>(Door<TForm> door, Func<TForm, GameObject?> control, float holdSeconds = 0) where TForm : GuiForm =>
        Enter(door) is { } form && hand.Reach(control(form), holdSeconds);

    /// <summary>A half-screen form leaves most of the main form free, and is closed only when it is in the way.</summary>
    public bool TapOnMainForm(Func<GuiForm, GameObject?> control) =>
        Screens.Find(EnumUIForm.UIMainForm) is { } main && TapInSight(control(main));

    public bool TapInValley(GameObject? target) => target?.Transform is RectTransform && Screens.Topmost is not null
        ? TapInSight(target)
        : !CloseTopmost() && hand.Reach(target);

    /// <summary>Closes a form that hides the valley.</summary>
    public void CloseWindow()
    {
        if (Screens.Topmost is { } form && Screens.Find(form) is not UIHalfScreenFormEx)
            CloseTopmost();
    }

    /// <summary>The form, once it is in front and shows what is wanted. Until then, a gesture toward that.</summary>
    public TForm? Enter<TForm>(Door<TForm> door) where TForm : GuiForm
    {
        if (Screens.Find(door.Form) is not TForm form)
            door.Open(this);
        else if (Screens.Topmost != door.Form)
            CloseTopmost();
        else if (door.Shows(form))
            return form;
        else if (door.Turn(form) is { } control)
            hand.Reach(control);
        else
            CloseTopmost();
        return null;
    }

    /// <summary>Steps along the row of half-screen forms, if one is in front.</summary>
    public bool TryStepSideways(int toPlace)
    {
        if (Screens.Topmost is not { } id || Screens.Find(id) is not UIHalfScreenFormEx sheet)
            return false;
        return hand.TryTap(Doors.ArrowOf(sheet, toPlace));
    }

    private bool TapInSight(GameObject? target)
    {
        if (hand.TryTap(target))
            return true;
        CloseTopmost();
        return false;
    }

    private bool CloseTopmost()
    {
        if (Screens.Topmost is not { } form)
            return false;
        hand.Reach(Screens.CloseButtonOf(form));
        return true;
    }
}
