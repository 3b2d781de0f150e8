using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>What the rows of trucks, belts and cold rooms are made of.</summary>
internal static class FreightRows
{
    public const float ActionWidth = 240;

    private const float ActionHeight = 132;

    /// <summary>A card with a picture, a few lines, and a place in which the actions take turns.</summary>
    public static GameObject ListRow(string name, GameObject picture, GameObject lines, params IEnumerable<IObjectPart> actions) =>
        Card(name).Height(216).Across(Gap, picture, lines, Node("Actions", actions).Size(ActionWidth, ActionHeight)).Pad(Gap, 0, Gap, 10);

    public static GameObject Picture(GameObject icon) => Well("Picture").Size(200, 164).With(icon.Inset(8));

    public static GameObject Line(string name, TextStyle style, string text = "") => Label(name, text, style).Aligned(Align.Left);

    /// <summary>What a truck carries, behind the box that stands for it elsewhere.</summary>
    public static GameObject Load(TextStyle style, out RichText capacity) =>
        Row(8, Icon(Art("Box"), style.Size * 1.1f), Line("Capacity", style).Ref(out capacity)).Aligned(Align.Left).Height(style.Size * 1.25f);

    public static GameObject LevelBadge(out RichText level) =>
        Badge("Level", Label("", TextStyle.BrightSmall).Ref(out level), Tone.Info).Pin(Align.Bottom, y: -16);

    /// <summary>A price in daily points.</summary>
    public static GameObject PointsButton(string name, string caption, out Button button, out RichText price) =>
        PriceButton(name, EnumRewardItem.DailyPoint, caption).Ref(out button).Ref("Text_Cost", out price).Inset(0);

    public static GameObject RentButton(out Button button, out RichText offer) =>
        Figure("Btn_Free", Shapes.Key, Tone.Info).Pressable().Ref(out button).Down(0,
            Label("", TextStyle.BrightSmall with { Size = 28 }).Ref(out offer),
            Label("Free", "FREE", TextStyle.Bright)).Pad(12, 0, 12, Shapes.Lip);

    /// <summary>A hollow that says what is going on, where a button would otherwise be.</summary>
    public static GameObject Sign(string icon, GameObject words) =>
        Well("Sign").Down(0, Icon(Art(icon), 58), words.Wrapped()).Pad(8, 4, 8, 0);

    public static GameObject Sign(string icon, string words) => Sign(icon, Label(words, TextStyle.Caption));

    public static GameObject Padlock(out LockSign sign)
    {
        var words = Label("", TextStyle.Caption with { Size = TextStyle.SmallestSize }).Ref(out RichText reason);
        return Sign("Lock", words).Tinted(Tone.Locked).Pad(28, 4, 28, 0).Inset(0, -8, 0, -8).With(sign = new LockSign(reason));
    }

    /// <summary>What an empty list says.</summary>
    public static GameObject Hint(string icon, string words) =>
        Row(Gap, Icon(Art(icon), 96), Label(words, TextStyle.Caption with { Size = 34 }).Aligned(Align.Left).Wrapped())
            .Named("Hint").Pad(48, 0).Height(170);

    /// <summary>A column for rows that the form's logic adds.</summary>
    public static GameObject Rows(string name, out Transform parent) => Column(16).Named(name).FitHeight().Ref(out parent);

    public static GameObject Count(out RichText count) => Label("Count", "", TextStyle.Value).FitWidth().Ref(out count);
}
