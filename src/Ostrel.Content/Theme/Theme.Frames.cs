namespace Ostrel.Content;

public static partial class Theme
{
    /// <summary>The strip at the top of the screen that windows leave to the currency bar.</summary>
    public const float TopBarHeight = 140;

    /// <summary>Metres of the valley to one unit of a world label: at the start zoom it looks as large as a unit of a form.</summary>
    public const float WorldLabelScale = 0.045f;

    /// <summary>The canvas above all forms, or an overlay's own.</summary>
    public static GameObject ScreenCanvas(string name, int sortingOrder = 0) =>
        new GameObject(name, new RectTransform())
            .With(new Canvas { SortingOrder = sortingOrder }, new CanvasScaler(), new GraphicRaycaster());

    /// <summary>A label in the valley, facing the camera. Place it with <c>At</c>; only the buttons on it take the pointer.</summary>
    public static GameObject WorldCanvas(string name, float width, float height) =>
        Node(name, new Canvas { InWorld = true }, new GraphicRaycaster()).Size(width, height).Scaled(WorldLabelScale);

    /// <summary>The root of a form, which covers the window. Add the form's logic after its parts.</summary>
    public static GameObject Form(string name, params IEnumerable<IObjectPart> parts) =>
        Node(name, new UIBehavior(), new GestureGuideTool()).With(parts);

    /// <summary>The strip that forms are designed for: centred, and as high as the window, which is 1920 or more.</summary>
    public static GameObject CenterColumn(params IEnumerable<IObjectPart> parts) => Node("CenterColumn", parts).Width(ColumnWidth);

    /// <summary>Darkens the whole window and swallows its taps.</summary>
    public static GameObject Dimmer(string name = "Dimmer") =>
        Figure(name, Shapes.Flat, Tone.Dim).Blocking().With(new Entrance { FadesIn = true });

    /// <summary>The label for a frame's ribbon.</summary>
    public static GameObject Title(string text, string name = "Title") => Label(name, text, TextStyle.Title);

    /// <summary>A tall frame over a dimmer. Its body is a column of 928 by 1426, in which a list takes what is left.</summary>
    public static GameObject Window(GameObject title, GameObject? close, params IEnumerable<IObjectPart> body) =>
        Modal(Frame(title, close, body).Size(1000, 1640).Pin(Align.Center, y: -TopBarHeight / 2));

    /// <summary>A small frame over a dimmer. Its body is a column 808 wide, and the frame is as high as that needs.</summary>
    public static GameObject Popup(GameObject title, GameObject? close, params IEnumerable<IObjectPart> body) =>
        Modal(Frame(title, close, body).Width(880).FitHeight());

    /// <summary>A frame at the bottom that leaves the valley in view. Its body is a column 968 wide, as high as it needs.</summary>
    public static GameObject Sheet(GameObject title, GameObject? close, params IEnumerable<IObjectPart> body) =>
        CenterColumn(Frame(title, close, body).Width(1040).FitHeight().Pin(Align.Bottom, y: 24).With(new Entrance { FromBelow = 160 }));

    public static GameObject Ribbon(GameObject title) =>
        Figure("Ribbon", Shapes.Ribbon, Tone.Stop).Size(560, 124).With(title.Inset(28, 8, 28, 8 + Shapes.Lip));

    /// <summary>The heading of a part of a list, with a rule that leads to a count or the like.</summary>
    public static GameObject Section(string heading, params IEnumerable<IObjectPart> trailing) =>
        Row(Gap, Label(heading, TextStyle.Value).FitWidth(), Figure("Rule", Shapes.Rounded(), Tone.Plain).Height(6))
            .With(trailing).Pad(12, 0).Height(64);

    /// <summary>A well whose rows scroll. They are the children of the column "Content", which code may add to.</summary>
    public static GameObject ScrollList(string name, params IEnumerable<IObjectPart> rows) =>
        ScrollPage(name, Column(16, rows).Named("Content").Pad(16).FitHeight().Pin(Align.Top));

    /// <summary>A well in which any page that is higher than the well scrolls.</summary>
    public static GameObject ScrollPage(string name, GameObject page)
    {
        var view = new ScrollView(page.Rect);
        return Well(name).Blocking().With(
            Node("Viewport", new RectMask(), page).Inset(0, 6, 0, 0),
            Figure("Scrollbar", Thumb(view), Tone.Plain).Width(8).Pin(Align.Right, 4, 28),
            view);
    }

    private static Shape Thumb(ScrollView view) => (painter, track, color) =>
    {
        float shown = view.Viewport.Size.Y / view.Content.Size.Y;
        float top = track.Top + (1 - view.VerticalPosition) * (1 - shown) * track.Height;
        if (shown < 1)
            painter.Box(track with { Top = top, Bottom = top + shown * track.Height }, track.Width, color);
    };

    private static GameObject Modal(GameObject frame) => Node("Modal", Dimmer(), frame.With(new Entrance { FromScale = 0.88f }));

    private static GameObject Frame(GameObject title, GameObject? close, IEnumerable<IObjectPart> body) =>
        Figure("Frame", Shapes.HoneyPanel, Tone.Panel).Blocking()
            .Down(Gap, body).Pad(36, 166, 36, 48)
            .With(Ribbon(title).Pin(Align.Top, y: -46))
            .With(close is null ? [] : [close.Pin(Align.TopRight, -4, -30)]);
}
