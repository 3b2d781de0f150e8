namespace Ostrel.Content;

public static partial class Theme
{
    /// <summary>An icon and a label side by side, as large as the two of them.</summary>
    public static GameObject Amount(GameObject icon, GameObject label) => Row(8, icon, label.FitWidth()).Named("Amount").Fit();

    /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
    public static GameObject Counter(string name, GameObject icon, GameObject label) =>
        Figure(name, Shapes.Pill, Tone.Dark).Size(290, 80).With(label.Inset(80, 0, 24, 0), icon.Pin(Align.Left, -24));

    /// <summary>A well with an icon, and a caption over a value.</summary>
    public static GameObject Stat(GameObject icon, string caption, GameObject value) =>
        Well("Stat").Height(116).Across(14, icon, Readout(caption, value)).Pad(Gap, 6, Gap, 0);

    /// <summary>A caption over a value, both set to the left.</summary>
    public static GameObject Readout(string caption, GameObject value) =>
        Column(0, Label("Caption", caption, TextStyle.Caption).Aligned(Align.Left), value.Aligned(Align.Left));

    /// <summary>A square well that shows off a picture.</summary>
    public static GameObject Tile(GameObject icon, float size) => Well("Tile").Size(size).With(icon.Inset(size / 12));

    /// <summary>A picture before slowly turning sunbeams.</summary>
    public static GameObject Showcase(GameObject icon, float size) =>
        Node("Showcase", Figure("Rays", Shapes.Rays, Tone.Gold.Lighter(0.62f)).With(new Revolve(24)), icon).Size(size);

    /// <summary>A small pill around a label, for a level or a count.</summary>
    public static GameObject Badge(string name, GameObject label, Color color) =>
        Figure(name, Shapes.Pill, color).Across(0, label.FitWidth()).Pad(Gap, 0).Height(54).FitWidth();

    /// <summary>A progress bar: a slider whose image is the child "Fill". The parts, such as a label, lie on top.</summary>
    public static GameObject Bar(string name, Color color, params IEnumerable<IObjectPart> parts) =>
        Track(name, Fill("Fill", color).Ref(out Image fill)).With(parts).With(new Slider { Fill = fill, Transition = Transition.None });

    /// <summary>A <see cref="Fill"/> that shows the float "_Progress" of its material: in another colour once it is full.</summary>
    public static GameObject Gauge(string name, Color shortColor, Color fullColor)
    {
        var gauge = Fill(name, Color.White).Ref(out Image image);
        image.Material = new Material(Surface.Unlit);
        image.Shape = (painter, area, _) =>
        {
            float progress = Math.Clamp(image.Material.GetFloat("_Progress"), 0, 1);
            var filled = area with { Right = float.Lerp(area.Left + area.Height, area.Right, progress) };
            if (progress > 0)
                Shapes.Liquid(painter, filled, progress < 1 ? shortColor : fullColor);
        };
        return gauge;
    }

    /// <summary>The dark groove of a bar, for one or more <see cref="Fill"/>s.</summary>
    public static GameObject Track(string name, params IEnumerable<IObjectPart> parts) =>
        Figure(name, Shapes.Pill, Tone.Dark).Height(52).With(parts);

    /// <summary>An image inside a <see cref="Track"/> that shows its fill amount.</summary>
    public static GameObject Fill(string name, Color color) => Figure(name, Shapes.Liquid, color).Inset(5);
}
