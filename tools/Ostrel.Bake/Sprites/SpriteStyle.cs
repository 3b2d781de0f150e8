/*
 * Holds the shared style and writes it into the sources' trees. The constructor turns the palette
 * into a table of colours with a light and a dark shade per entry, and the table doesn't change
 * after that, so one instance serves many sources. Apply first fills in missing attributes and
 * then resolves the paints, since an inherited attribute may itself hold a palette name. Resolve
 * notes which gradients are wanted, and Apply adds them once the walk is over.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Ostrel.Bake;

/// <summary>What all sprites share: the palette, the default stroke, the classes and the frame of an icon.</summary>
internal sealed class SpriteStyle
{
    private const string GradientSuffix = "-lit";
    private static readonly SKColor s_sunlight = new(0xFFFFFBE8), s_shadow = new(0xFF5A2416);
    private static readonly string[] s_paints = ["fill", "stroke", "stop-color"];

    private readonly XElement _root;
    private readonly Dictionary<string, SKColor> _colours = [];

    private SpriteStyle(XElement root)
    {
        _root = root;
        foreach (var entry in root.Elements("palette").Attributes())
        {
            if (!SKColor.TryParse(entry.Value, out var colour))
                throw entry.Fault($"'{entry.Value}' is not a colour.");
            // A later entry replaces an earlier one of the same key, so an entry "sky-light"
            // written after "sky" overrides the mixed shade.
            _colours[$"{entry.Name}"] = colour;
            _colours[$"{entry.Name}-light"] = Mix(colour, s_sunlight, 0.45f);
            _colours[$"{entry.Name}-dark"] = Mix(colour, s_shadow, 0.24f);
        }
    }

    /// <summary>The atlases that are baked even when they have no sprite.</summary>
    public IEnumerable<string> Atlases =>
        _root.Elements("atlases").SelectMany(list => list.Value.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    public SKColor Ink => _colours.GetValueOrDefault("ink", SKColors.Black);

    public static SpriteStyle Load(string file) => new(XmlSource.Load(file));

    /// <summary>Gives a source the attributes it leaves out, and turns its palette names into plain SVG.</summary>
    public void Apply(XElement svg)
    {
        // Inherit doesn't overwrite, so the order sets the precedence: the source's own
        // attributes, then the icon's, then the defaults. A source with its own viewBox takes
        // nothing from the icon.
        if (svg.Attribute("viewBox") is null)
            Inherit(svg, _root.Element("icon"));
        Inherit(svg, _root.Element("defaults"));

        var gradients = new HashSet<string>();
        foreach (var element in svg.DescendantsAndSelf())
        {
            if (element.Attribute("class") is { } classes)
            {
                // An attribute the element already has wins over its classes, and an earlier class
                // over a later one.
                foreach (string name in classes.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    Inherit(element, _root.Element("classes")?.Element(name) ?? throw classes.Fault($"There is no class '{name}'."));
            }
            foreach (var paint in element.Attributes().Where(attribute => s_paints.Contains(attribute.Name.LocalName)))
                paint.Value = Resolve(paint, gradients);
        }
        // Added after the loop, so the walk doesn't meet them. The set gives one gradient per
        // name, however many elements use it.
        svg.AddFirst(gradients.Select(Gradient));
    }

    /// <summary>
    /// Add copies an attribute that already has a parent, so the style's tree stays whole; without
    /// a source element it is given null and adds nothing.
    /// </summary>
    private static void Inherit(XElement element, XElement? from) =>
        element.Add(from?.Attributes().Where(attribute => element.Attribute(attribute.Name) is null));

    /// <summary>
    /// With a palette entry "sky", the value "sky" becomes its hex colour and "sky-lit" becomes
    /// "url(#sky-lit)". The shades are in the table as well, so "sky-dark-lit" works too.
    /// </summary>
    private string Resolve(XAttribute paint, HashSet<string> gradients)
    {
        string value = paint.Value;
        if (_colours.TryGetValue(value, out var colour))
            return Hex(colour);
        if (value.EndsWith(GradientSuffix, StringComparison.Ordinal) && _colours.ContainsKey(value[..^GradientSuffix.Length]))
        {
            gradients.Add(value);
            return $"url(#{value})";
        }
        bool plain = value == "none" || value.StartsWith("url(#", StringComparison.Ordinal)
            || (value.StartsWith('#') && SKColor.TryParse(value, out _));
        // The fault is placed on the element, because an attribute copied from the style carries
        // no line number.
        return plain ? value : throw paint.Parent!.Fault($"'{value}' is neither a colour of the palette nor #RRGGBB.");
    }

    /// <summary>A colour lit from the upper left.</summary>
    private XElement Gradient(string id)
    {
        var colour = _colours[id[..^GradientSuffix.Length]];
        return XElement.Parse($"""
            <linearGradient id="{id}" x1=".3" y1="0" x2=".7" y2="1">
              <stop offset="0" stop-color="{Hex(Mix(colour, s_sunlight, 0.36f))}"/>
              <stop offset=".5" stop-color="{Hex(colour)}"/>
              <stop offset="1" stop-color="{Hex(Mix(colour, s_shadow, 0.12f))}"/>
            </linearGradient>
            """);
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";

    /// <summary>
    /// Moves each channel by the share and rounds it: from 100 to 255 by 0.45 is 169.75, so 170.
    /// The result is opaque.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
    }
}
