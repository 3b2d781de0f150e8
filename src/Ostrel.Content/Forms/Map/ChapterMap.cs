/*
 * Builds the chapter map, a scrolling column of two pages with a point for each chapter, and the
 * popup that previews a chapter. `Map` assembles pages from `Page`, `Point` and `Offer`, and
 * `Preview` reuses the same picture helper and build button. Each point is built with the nodes
 * for all its states, and `UILevelPoint` gets only the chapter's number. Node names such as
 * `lock_state` are therefore what tells the states apart.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The chapter map, which climbs from the lake to the mountains, and the popup about the next chapter.</summary>
internal sealed class ChapterMap : ITemplateSet
{
    // The pages' pictures wind their road between these two lanes, left and right of the middle.
    private const float Left = -220, Right = 220;

    /// <summary>
    /// The size of a point on the map; the popup shows the same picture at 1.2 times this, 504 by
    /// 403.2.
    /// </summary>
    private const float PictureWidth = 420, PictureHeight = 336;
    private const float OfferWidth = 440, OfferHeight = 356;

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumUIForm.UIMapForm, Map);
        catalog.Add(EnumUIForm.UIChapterInfoPopForm, Preview);
    }

    /// <summary>
    /// The content is built before the form because it is used twice: as a child of the masked
    /// viewport, and as the rectangle that the scroll view moves.
    /// </summary>
    private static GameObject Map()
    {
        // A point's height counts up from the bottom of its own page, so the numbers start afresh
        // on the second page. Within a page they must grow with the chapter for the road to climb.
        var content = Column(0,
            Page("map_1", "Lowlands",
                Point(1, Left, 600), Point(2, Right, 1240), Point(3, Left, 1660), Point(4, Right, 1990),
                Offer("next_chapter").With(new UIBehavior()).Pin(Align.Top, Left, 90)),
            Page("map_2", "Highlands", Point(5, Left, 1240), Point(6, Right, 1800))).Named("Content").FitHeight().Pin(Align.Bottom);
        return Form(nameof(UIMapForm),
            Window(Title("Valley Map"), CloseButton(), Node("Map",
                Node("Viewport", new RectMask(), content),
                Figure("Edge", Shapes.Outlined(22, 10), Tone.Ink).Inset(-8),
                new ScrollView(content.Rect)).Blocking()),
            new UIMapForm());
    }

    private static GameObject Page(string name, string picture, params IEnumerable<IObjectPart> points)
    {
        var sprite = Art(EAtlasName.UIMap, picture);
        // The page takes its height from the picture, which keeps the points on the painted road.
        // Without a sprite the height is 0.
        return Node(name, new Image { Sprite = sprite }).Height(sprite?.Size.Y ?? 0).With(points);
    }

    /// <summary>
    /// The offer is 356 high and pinned at 32 - 356 = -324, so it hangs below the picture and
    /// overlaps its lowest 32. Two nodes here are called "picture", the point's own and the mist
    /// inside `lock_state`, so a search by name alone can't tell them apart.
    /// </summary>
    private static GameObject Point(int chapter, float x, float y) => Node($"level_point_{chapter}",
        Picture(Art(EAtlasName.UIMap, UIChapterInfoPopForm.PictureOf(chapter))),
        Node("lock_state", Picture(Art(EAtlasName.UIMap, "Mist")), Icon(Art("Lock"), 120)),
        Panel("Plate").Size(400, 86).Pin(Align.Bottom, y: -56).With(
            Label("name_text", "", TextStyle.Value).Inset(20, 4, 20, 4 + Shapes.Lip)),
        Node("finished_state",
            Figure("Seal", Shapes.RoundKey, Tone.Card).Size(100).Pin(Align.BottomRight, 0, 10).With(Icon(Art("Tick"), 72).At(0, 4, 0))),
        Node("current_state",
            Bubble().Size(300, 76).Pin(Align.Top, y: -70).With(new Throb(), Label("You are here", TextStyle.Value).Inset(16, 0, 16, 0))),
        Offer("next_state", RoundButton("detail_btn", Shapes.Mark("M50 46V80M50 18v.1"), Tone.Info).Pin(Align.TopRight, 0, -92))
            .Pin(Align.Bottom, y: 32 - OfferHeight),
        new UIBehavior(),
        new UILevelPoint { _Level = chapter }).Size(PictureWidth, PictureHeight).Pin(Align.Bottom, x, y);

    /// <summary>
    /// The sprite may be null, as in the popup, where the picture is filled in later.
    /// </summary>
    private static GameObject Picture(Sprite? sprite) => Node("picture", new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>
    /// The extras are added after the column is laid out, so they don't take a slot in it and have
    /// to bring their own pin.
    /// </summary>
    private static GameObject Offer(string name, params IEnumerable<IObjectPart> extras) => Panel(name).Size(OfferWidth, OfferHeight)
        .Down(14, Label("title_text", "", TextStyle.Heading), ChapterPrices.BuildButton()).Pad(24, 10, 24, 30).With(extras);

    /// <summary>
    /// Title, picture and text start empty, and so does the well. The icons that belong in it are
    /// made from `NewThing`, passed as a method.
    /// </summary>
    private static GameObject Preview() => Form(nameof(UIChapterInfoPopForm),
        Popup(Title("", "title_text"), CloseButton(),
            Showcase(Picture(null).Size(1.2f * PictureWidth, 1.2f * PictureHeight), 460),
            Well("new_icons").Height(190).Across(70),
            Label("new_system_text", "", TextStyle.Value).Wrapped(),
            ChapterPrices.BuildButton().Width(480)),
        new UIChapterInfoPopForm { _MapDetailIconPrefab = NewThing });

    /// <summary>
    /// The bubble is 76 high and its top lies 96 above the icon's, which leaves a gap of 20 between
    /// them. Its width follows the text.
    /// </summary>
    private static GameObject NewThing() => Icon("new_thing", null, 150).Pressable().With(
        Bubble("popup").Across(0, Label("icon_name_text", "", TextStyle.Value with { Size = 32 }).FitWidth()).Pad(26, 0)
            .Height(76).FitWidth().Pin(Align.Top, y: -96).With(new Entrance { FromScale = 0.6f }),
        new UIBehavior(),
        new UIMapDetailIcon());
}
