namespace Ostrel.Playtest;

/// <summary>Does what the tutorial shows, and knows nothing else about it.</summary>
internal static class Lessons
{
    public static void Follow(Hand hand)
    {
        if (Screens.Find(EnumUIForm.UIGuidePopupForm) is { } popup)
        {
            hand.TryTap(popup.Part("Btn_Upgrade"));
        }
        else if (Screens.Find(EnumUIForm.UIGuideGestureForm) is { } gesture)
        {
            if (Finger() is { } tip)
                hand.Tap(tip);
            else if (!gesture.Part("shield").ActiveInHierarchy)
                ClearTheWay(hand, Valley.Player.GetCurrentGuideStep()?.GestureData?.BelongUIForm);
        }
        else if (Screens.Find(EnumUIForm.UIGuideDialogueForm) is { } dialogue && !hand.TryTap(dialogue.Part("bg")))
        {
            ClearTheWay(hand, neededForm: null);
        }
    }

    /// <summary>Where the tutorial's finger points, while it is shown in the window.</summary>
    public static Vector2? Finger() =>
        Screens.Find(EnumUIForm.UIGuideGestureForm)?.ShownPart("finger_skeleton")?.Transform.Position.AsVector2() is { } tip
        && new Rect(Vector2.Zero, GameEntry.World.Screen.Size).Contains(tip)
            ? tip
            : null;

    /// <summary>A lesson that shows nothing waits for a form to be closed, or for the money that its button costs.</summary>
    private static void ClearTheWay(Hand hand, string? neededForm)
    {
        if (Screens.Topmost is { } form && form.ToString() != neededForm)
            hand.Reach(Screens.CloseButtonOf(form));
        else
            Chores.TryCollectInSight(hand);
    }
}
