namespace Ostrel.Content;

public static partial class Theme
{
    /// <summary>A chunky button with its parts in a row on its face.</summary>
    public static GameObject KeyButton(string name, Color color, params IEnumerable<IObjectPart> parts) =>
        Figure(name, Shapes.Key, color).Pressable().Size(300, 116).Across(8, parts).Pad(20, 0, 20, Shapes.Lip);

    /// <summary>Its label is the child "Text".</summary>
    public static GameObject TextButton(string name, string text, Color color) => KeyButton(name, color, Label(text, TextStyle.Bright));

    /// <summary>A green button with a currency's icon and a price, under a caption if it has one. The labels are direct children.</summary>
    public static GameObject PriceButton(string name, EnumRewardItem currency, string? caption = null, string priceName = "Text_Cost")
    {
        var button = KeyButton(name, Tone.Go, Icon(Art(currency), 58), Label(priceName, "0", TextStyle.Bright).FitWidth());
        return caption is null ? button : button.Captioned(caption);
    }

    /// <summary>What stands in a price button's place at the last level.</summary>
    public static GameObject MaxMark(string name, string text = "MAX") =>
        Well(name).Tinted(Tone.Gold.Lighter(0.55f)).Size(300, 116).Across(0, Label(text, TextStyle.Heading).Tinted(Palette.Amber.Shaded()));

    /// <summary>A square button with a picture, and a word across its foot.</summary>
    public static GameObject IconButton(string name, Sprite? icon, string caption) =>
        Figure(name, Shapes.Key, Tone.Gold).Pressable().Size(180).With(
            Icon(icon, 128).Pin(Align.Top, y: 12),
            Label(caption, TextStyle.Bright with { Size = 36 }).Pin(Align.Bottom, -8, -2));

    /// <summary>A round button with one of the marks of <see cref="Shapes"/>.</summary>
    public static GameObject RoundButton(string name, Shape mark, Color color) =>
        Figure(name, Shapes.RoundKey, color).Pressable().Size(108).With(Figure("Mark", mark, Color.White).Size(62).Pin(Align.Center, y: 4));

    public static GameObject CloseButton(string name = "close_btn") => RoundButton(name, Shapes.Cross, Tone.Stop);

    /// <summary>A row of <see cref="Tab"/>s of which one is on, the first to begin with.</summary>
    public static GameObject Tabs(params GameObject[] tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Require<Toggle>().Group = group;
        tabs[0].Require<Toggle>().IsOn = true;
        return Row(Gap, tabs).Named("Tabs").Height(108).With(group);
    }

    public static GameObject Tab(string name, string text, Sprite? icon = null) =>
        Well(name).Blocking().With(
            Figure("On", Shapes.Key, Tone.Gold).As(out var on),
            Row(12, icon is null ? [] : [Icon(icon, 72)]).With(Label(text, TextStyle.Value).FitWidth()).Pad(Gap, 0, Gap, 6),
            new Toggle { OnLook = on });

    /// <summary>The sliding on/off switch.</summary>
    public static GameObject Switch(string name) =>
        Figure(name, Shapes.Pill, Tone.Plain).Blocking().Size(176, 80).Ref(out Image track).With(
            Label("On", "ON", TextStyle.BrightSmall).Width(84).Pin(Align.Left, 14).Ref(out RichText on),
            Label("Off", "OFF", TextStyle.BrightSmall).Width(84).Pin(Align.Right, 12).Ref(out RichText off),
            Node("Travel", Figure("Handle", Shapes.RoundKey, Tone.Card).Size(84).As(out var handle)).Inset(38, 0, 38, 0),
            new Slider { Handle = handle.Rect },
            new ToggleSwitchColorChangeAndText
            {
                animationDuration = 0.12f,
                recolorBackground = true,
                backgroundImage = track,
                backgroundColorOff = Tone.Plain,
                backgroundColorOn = Tone.Go,
                recolorText = true,
                onText = on,
                offText = off,
                _defaultColor = Color.White,
            });
}
