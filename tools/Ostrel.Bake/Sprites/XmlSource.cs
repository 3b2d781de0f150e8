/*
 * Loads XML into trees whose nodes can name their file and line in an error. Load keeps the line
 * numbers and attaches the file to the document, and Fault reads both back from a node. Numbers
 * reports bad values through Fault.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Ostrel.Bake;

/// <summary>Reads XML so that every node can say where it came from.</summary>
internal static class XmlSource
{
    public static XElement Load(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var document = XDocument.Load(stream, LoadOptions.SetLineInfo);
            document.AddAnnotation(new FileInfo(file));
            return document.Root!;
        }
        catch (XmlException error)
        {
            // The line number is 0 when the parser knows no position; lines are counted from 1.
            throw new BakeException(file, Math.Max(1, error.LineNumber), error.Message);
        }
    }

    /// <summary>
    /// Builds the exception and leaves the throwing to the caller. The node must still belong to a
    /// document made by Load, or there is no file to name.
    /// </summary>
    public static BakeException Fault(this XObject node, string message) =>
        new(node.Document!.Annotation<FileInfo>()!.FullName, ((IXmlLineInfo)node).LineNumber, message);

    /// <summary>An attribute's numbers, as many as one of <paramref name="counts"/>; null without the attribute.</summary>
    public static float[]? Numbers(this XElement element, string name, params int[] counts)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;
        // A word that can't be parsed becomes NaN, which the finite test below rejects together
        // with infinities and so leads to the same fault: "1, 2" gives two numbers, "1px" fails.
        float[] numbers = [.. attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        return counts.Contains(numbers.Length) && numbers.All(float.IsFinite)
            ? numbers
            : throw attribute.Fault($"'{name}' takes {string.Join(" or ", counts)} plain number(s), not '{attribute.Value}'.");

        static float Parse(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;
    }
}
