/*
 * Turns an SVG file into one tree with the drawings it uses built in, and measures it in canvas
 * units. The constructor runs Expand first, because size, rim and borders are read from the styled
 * root that it returns. Expand loads, checks and styles a file, then calls itself for the files
 * named by its use elements and puts their drawings in place of those elements. The calls share
 * the list of files, whose count also gives the prefix that keeps ids apart.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Ostrel.Bake;

/// <summary>A sprite's file, checked and expanded to an SVG document that stands alone.</summary>
internal sealed class SpriteSource
{
    private const int LargestSize = 4096;

    // The renderer skips what it doesn't know without a word. Text is left out because it would depend on the machine's fonts.
    private static readonly HashSet<string> s_elements =
    [
        "svg", "g", "defs", "use", "symbol", "title", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "clipPath", "mask", "pattern", "linearGradient", "radialGradient", "stop", "filter",
    ];

    /// <summary>
    /// Filled by Expand in loading order, the sprite's own file first. A file used twice is listed
    /// twice.
    /// </summary>
    private readonly List<string> _files = [];

    private SpriteSource(string file, SpriteStyle style)
    {
        File = file;
        Ink = style.Ink;
        Svg = Expand(file, style, []);

        // The style has been applied by now, so the viewBox may come from its icon element.
        float[] view = Svg.Numbers("viewBox", 4) ?? throw Svg.Fault("The sprite has no viewBox.");
        Size = new Vector2(Svg.Numbers("width", 1)?[0] ?? view[2], Svg.Numbers("height", 1)?[0] ?? view[3]);
        if (Size is not { X: >= 1 and <= LargestSize, Y: >= 1 and <= LargestSize } || view[2] <= 0 || view[3] <= 0)
            throw Svg.Fault($"A sprite is 1 to {LargestSize} units wide and high.");

        // Rim and slices are written in viewBox units. With a viewBox 24 wide and a width of 48
        // the scale is 2, and a slice of 4 becomes a border of 8.
        float scale = Size.X / view[2];
        Rim = (Svg.Numbers("data-rim", 1)?[0] ?? 0) * scale;
        Border = Svg.Numbers("data-slice", 1, 4) switch
        {
            [var all] => new SpriteBorder(all * scale, all * scale, all * scale, all * scale),
            [var left, var top, var right, var bottom] => new SpriteBorder(left * scale, top * scale, right * scale, bottom * scale),
            _ => default,
        };
        if (Border.Left + Border.Right > Size.X || Border.Top + Border.Bottom > Size.Y)
            throw Svg.Fault("The slice borders overlap.");
    }

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The file itself and those it uses.</summary>
    public IReadOnlyList<string> Files => _files;

    public XElement Svg { get; }

    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    /// <summary>The width of the outline around the whole silhouette, in canvas units.</summary>
    public float Rim { get; }

    public SKColor Ink { get; }

    public static SpriteSource Load(string file, SpriteStyle style) => new(file, style);

    /// <summary>
    /// The users are the chain of files from the sprite down to the one that uses this file. A file
    /// in that chain would recurse without end, while the same drawing used twice side by side is
    /// allowed.
    /// </summary>
    private XElement Expand(string file, SpriteStyle style, string[] users)
    {
        var svg = XmlSource.Load(file);
        _files.Add(file);
        if (svg.Name.LocalName != "svg")
            throw svg.Fault("A sprite starts with <svg>.");
        foreach (var element in svg.DescendantsAndSelf())
            Check(element);
        style.Apply(svg);
        // Comes after Apply, so that the gradients it adds get the prefix too, and before the
        // nested drawings are inserted, whose ids already have theirs. The sprite itself gets
        // "f1-", the first file it uses "f2-".
        MakeIdsUnique(svg, $"f{_files.Count}-");

        // Listed beforehand because the loop replaces elements of the tree that it would otherwise
        // still be walking.
        foreach (var use in svg.Descendants().Where(UsesFile).ToList())
        {
            var href = use.Attribute("href")!;
            string used = Path.GetFullPath(href.Value, Path.GetDirectoryName(file)!);
            if (!System.IO.File.Exists(used) || used == file || users.Contains(used))
                throw href.Fault($"'{href.Value}' doesn't exist, or uses this file in turn.");
            var drawing = Expand(used, style, [.. users, file]);
            // The used root is dropped and its children kept, so its paint attributes, such as
            // stroke-width, move to an outer group. The use element's own attributes go on the
            // inner group and thereby win.
            var paints = drawing.Attributes().Where(attribute => attribute.Name.LocalName.Split('-')[0] is "stroke" or "fill");
            use.ReplaceWith(new XElement("g", paints, new XElement("g", use.Attributes().Except([href]), drawing.Elements())));
        }
        return svg;

        static bool UsesFile(XElement element) => element.Name.LocalName == "use" && element.Attribute("href")?.Value is [not '#', ..];
    }

    private static void Check(XElement element)
    {
        string name = element.Name.LocalName;
        if (!s_elements.Contains(name) && !name.StartsWith("fe", StringComparison.Ordinal))
            throw element.Fault($"A sprite can't hold <{name}>.");
        if (element.Attribute("d") is { } data)
        {
            // Parsed just to find bad data while its line is known; the path itself is thrown
            // away.
            using var path = SKPath.ParseSvgPathData(data.Value) ?? throw data.Fault("The path's data can't be read.");
        }
    }

    private static void MakeIdsUnique(XElement svg, string prefix)
    {
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            // With the prefix "f2-", id "a" becomes "f2-a", href "#a" becomes "#f2-a" and
            // "url(#a)" becomes "url(#f2-a)". An href to a file falls to the last case and stays
            // as it is.
            attribute.Value = (attribute.Name.LocalName, attribute.Value) switch
            {
                ("id", var id) => prefix + id,
                ("href", ['#', .. var id]) => $"#{prefix}{id}",
                (_, var value) => value.Replace("url(#", $"url(#{prefix}", StringComparison.Ordinal),
            };
        }
    }
}
