namespace Ostrel.Content;

/// <summary>
/// The widgets that every form is built from, for <c>using static</c>. Sizes are units of a column of 1080 by 1920.
/// <see cref="Placement"/> puts them in their places and <see cref="Modifiers"/> varies them.
/// </summary>
/// <example>
/// <code>
/// Form("UIHiveForm",
///     Sheet(Title("Bee Hive"), CloseButton().Ref(out Button close),
///         Row(Gap,
///             Stat(Icon(Art("Bee"), 80), "Bees", Label("0", TextStyle.Value).Ref(out RichText bees)),
///             PriceButton("Btn_Buy", EnumRewardItem.Cash).Ref(out Button buy).Ref("Text_Cost", out RichText cost)).FitHeight()),
///     new UIHiveForm { btnClose = close, textBees = bees, btnBuy = buy, textCost = cost });
/// </code>
/// </example>
public static partial class Theme
{
    public const float ColumnWidth = 1080;

    /// <summary>The usual distance between two widgets.</summary>
    public const float Gap = 20;

    /// <summary>An object that shows nothing and fills its parent.</summary>
    public static GameObject Node(string name, params IEnumerable<IObjectPart> parts) =>
        new GameObject(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).With(parts);

    public static GameObject Row(float gap, params IEnumerable<IObjectPart> parts) => Node("Row").Across(gap, parts);

    public static GameObject Column(float gap, params IEnumerable<IObjectPart> parts) => Node("Column").Down(gap, parts);

    /// <summary>Cells of one size, as high as its rows.</summary>
    public static GameObject Grid(int columns, float cellWidth, float cellHeight, float gap = Gap) =>
        Node("Grid", new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = gap }).FitHeight();

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static GameObject Spring() => Node("Spring");

    /// <summary>One of the <see cref="Shapes"/>.</summary>
    public static GameObject Figure(string name, Shape shape, Color color) => Node(name, new Image { Shape = shape, Color = color });

    /// <summary>A cream board with a dark outline, which stands by itself over the valley.</summary>
    public static GameObject Panel(string name = "Panel") => Figure(name, Shapes.Panel, Tone.Panel);

    /// <summary>A white sheet on a panel or in a list.</summary>
    public static GameObject Card(string name = "Card") => Figure(name, Shapes.Card, Tone.Card);

    /// <summary>A hollow that sets a few widgets apart.</summary>
    public static GameObject Well(string name = "Well") => Figure(name, Shapes.Well, Tone.Well);

    /// <summary>A speech bubble, with its tail below.</summary>
    public static GameObject Bubble(string name = "Bubble") => Figure(name, Shapes.Bubble, Tone.Card);

    /// <summary>One line of text, which shrinks to fit its width. Its sprite tags name sprites of the general atlas.</summary>
    public static GameObject Label(string name, string text, TextStyle style)
    {
        const float HeightInEms = 1.25f;
        var label = new RichText
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = TextStyle.SmallestSize,
            Color = style.Color,
            Typeface = style.Typeface,
            Outline = style.Outline,
            InlineSprites = Art,
        };
        return Node(name, label).Height(style.Size * HeightInEms);
    }

    public static GameObject Label(string text, TextStyle style) => Label("Text", text, style);

    /// <summary>A sprite, fitted into a square. A sprite with borders is stretched over whatever size it is given instead.</summary>
    public static GameObject Icon(string name, Sprite? sprite, float size) =>
        Node(name, new Image { Sprite = sprite, PreserveAspect = true }).Size(size);

    public static GameObject Icon(Sprite? sprite, float size) => Icon("Icon", sprite, size);

    /// <summary>A sprite of the general atlas.</summary>
    public static Sprite? Art(string spriteName) => Art(EAtlasName.UIGeneral, spriteName);

    public static Sprite? Art(EnumRewardItem currency) => Art(currency.ToString());

    public static Sprite? Art(EAtlasName atlas, string spriteName) => Art(atlas.ToString(), spriteName);

    /// <summary>A sprite for a template, whether or not its atlas has been preloaded. One that is missing is logged.</summary>
    public static Sprite? Art(string atlasName, string spriteName)
    {
        if (!GameEntry.Resource.TryLoad(AssetUtility.GetUIAtlasAsset(atlasName), out SpriteAtlas? atlas, out string? error))
            Log.Error(error);
        else if (atlas.GetSprite(spriteName) is { } sprite)
            return sprite;
        else
            Log.Error("The atlas '{0}' has no sprite '{1}'.", atlasName, spriteName);
        return null;
    }
}
