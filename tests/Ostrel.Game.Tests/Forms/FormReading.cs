using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>Reading a form and working its long lists, as a player does.</summary>
internal static class FormReading
{
    private const int MostNotches = 60;

    public static List<string> ShownTexts(this Behaviour part)
    {
        List<RichText> labels = [];
        part.GameObject.GetAllInChildren(labels);
        return labels.ConvertAll(label => label.Text);
    }

    /// <summary>Turns the wheel over the control's list, if it is in one, until the control is in reach, and taps it.</summary>
    public static void ScrollToAndTap(this HeadlessGame game, Behaviour control)
    {
        if (control.GameObject.GetInParent<ScrollView>() is { } list)
        {
            var view = list.Viewport.ScreenRect;
            var rect = (RectTransform)control.Transform;
            for (int notch = 0; notch < MostNotches && !view.Contains(rect.ScreenRect.Center); notch++)
            {
                game.Wheel(view.Center, rect.ScreenRect.Center.Y > view.Center.Y ? 1 : -1);
                game.RunSeconds(0.4f);
            }
        }

        game.Tap(control.GameObject);
        game.Step(12);
    }
}
