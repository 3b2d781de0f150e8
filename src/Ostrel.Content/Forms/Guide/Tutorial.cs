/*
 * Builds the tutorial's four forms and the looping tap animation of its pointing hand. The
 * dialogue holds two mirrored speakers, the gesture form combines a dimming mask that has a hole
 * with an input shield and a finger, and the goal card is a popup with one button. `Finger` is
 * shared between the gesture form and the lone finger form, and each build gets its own hand. The
 * animation finds its parts by object name.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The four forms of the tutorial: the dialogue, the gesture with its mask, the goal card and the lone finger.</summary>
internal sealed class Tutorial : ITemplateSet
{
    private const float PortraitSize = 480;
    /// <summary>
    /// The speech panel's size and its distance from the column's edges; the portrait's position is
    /// worked out from both.
    /// </summary>
    private const float SpeechHeight = 330, SpeechMargin = 30;

    /// <summary>The hand draws back, taps, and a ring spreads from its tip.</summary>
    private static readonly SkeletonData s_tapping = new(AnimationClip.Loop("tap", 1.1f)
        .Move("Hand", (0.3f, 26, -44, 0), (0.5f, 0, 0, 0, Ease.InQuad), (1, 0, 0, 0))
        .Scale("Hand", (0.3f, 1.06f), (0.52f, 0.9f), (0.8f, 1f))
        .Scale("Ring", (0f, 0f), (0.5f, 0f), (0.95f, 1f, Ease.OutQuad), (0.951f, 0f)));

    /// <summary>
    /// The lone finger needs no builder of its own, so a lambda wraps it; like the others, it runs
    /// only when the form is built.
    /// </summary>
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumUIForm.UIGuideDialogueForm, Dialogue);
        catalog.Add(EnumUIForm.UIGuideGestureForm, Gesture);
        catalog.Add(EnumUIForm.UIGuidePopupForm, GoalCard);
        catalog.Add(EnumUIForm.UIGuideForm, () => Form(nameof(UIGuideForm), Finger(), new UIGuideForm()));
    }

    /// <summary>
    /// Both speakers exist from the start under one controller, each with a fixed name and
    /// portrait; only their words start empty.
    /// </summary>
    private static GameObject Dialogue() => Form(nameof(UIGuideDialogueForm),
        Node("controller",
            Dimmer("bg").Tinted(Tone.Dim.WithAlpha(0.3f)).Tappable(),
            CenterColumn(Speaker("left", "Hazel", Tone.Stop, Align.BottomLeft), Speaker("right", "Pip", Tone.Info, Align.BottomRight))),
        new UIGuideDialogueForm());

    /// <summary>A portrait that looks over the panel with its words.</summary>
    private static GameObject Speaker(string side, string name, Color color, Align corner)
    {
        // How far the portrait's lower edge reaches into the panel. The portrait is pinned at 30 +
        // 330 - 24 = 336 above the bottom, and the panel, its child, at 24 - 330 = -306 from
        // there, so the panel ends up exactly 30 above the bottom. Changing this moves the
        // portrait and leaves the panel in place.
        const float Tucked = 24;
        var nameCorner = corner == Align.BottomLeft ? Align.TopLeft : Align.TopRight;
        return Icon($"{side}_speaker_image", Art(EAtlasName.UIMainForm, name), PortraitSize)
            .Pin(corner, SpeechMargin, SpeechMargin + SpeechHeight - Tucked).With(
                Panel("Speech").Size(ColumnWidth - 2 * SpeechMargin, SpeechHeight).Pin(corner, 0, Tucked - SpeechHeight).With(
                    Label($"{side}_text", "", TextStyle.Body with { Size = 44 }).Wrapped().Aligned(Align.Left).Inset(48, 46, 48, 66),
                    Badge("Name", Label(name, TextStyle.Bright), color).Pad(40, 0).Height(74).Pin(nameCorner, 44, -38),
                    Row(8, Label("Tap to continue", TextStyle.Caption), Figure("Next", Shapes.ArrowRight, Tone.Gold).Size(40))
                        .Size(290, 44).Pin(Align.BottomRight, 36, 26).With(new Throb())),
                new Entrance { FromBelow = 50, FadesIn = true });
    }

    /// <summary>
    /// Mask, shield and finger all start hidden. The shield has no picture and only blocks input.
    /// </summary>
    private static GameObject Gesture()
    {
        // The rim rounds off the hole's corners.
        var hole = Node("hollow_btn", Figure("Rim", Shapes.Outlined(30, 12), Tone.Gold).Inset(-10)).Size(0);
        // The mask cuts its opening from the hole's rectangle, so the hole must exist first. It
        // starts with no size.
        var mask = new GuideHollowOut { inner_trans = hole.Rect, realtimeRefresh = true, Color = Tone.Dim, RaycastTarget = true };
        return Form(nameof(UIGuideGestureForm),
            Node("mask", mask, hole, new Entrance { FadesIn = true }).Hidden(),
            Node("shield").Blocking().Hidden(),
            Finger(),
            new UIGuideGestureForm { maskImage = mask });
    }

    /// <summary>
    /// "Hand" and "Ring" must keep the names that the clip's tracks use. The tilt and the icon's
    /// offset sit on inner nodes, which leaves the position and scale of "Hand" to the clip. The
    /// ring stays at scale 0 until 0.5 s, is full at 0.95 s and drops back to 0 a thousandth later,
    /// so it never shrinks visibly.
    /// </summary>
    private static GameObject Finger() => Node("finger_skeleton",
        Figure("Ring", Shapes.Outlined(75, 10), Color.White.WithAlpha(0.85f)).Size(150),
        Node("Hand", Node("Tilt", Icon(Art("Hand"), 170).At(15, -72, 0)).Size(0).Turned(roll: 28)).Size(0),
        Skeleton.Looping(s_tapping),
        new GuideFinger { Reach = 220 }).Size(0).Hidden();

    /// <summary>
    /// `close: null` leaves the button as the way on. The icon, the name and the target text start
    /// empty.
    /// </summary>
    private static GameObject GoalCard() => Form(nameof(UIGuidePopupForm),
        Popup(Title("New Goal"), close: null,
            Showcase(Icon("icon", null, 220), 360),
            Label("name_text", "", TextStyle.Heading).Wrapped(),
            Track("Progress", Label("target_value_text", "", TextStyle.Bright with { Size = 38 })).Size(520, 64),
            Spring().Height(8),
            TextButton("Btn_Upgrade", "LET'S GO!", Tone.Go).Width(420).With(new Throb())),
        new UIGuidePopupForm());
}
