using System.Text.RegularExpressions;

namespace Ostrel.Engine;

/// <summary>A stretch of rich text in one style, or one inline sprite.</summary>
internal sealed record TextRun(string Text, Color? Color, string? Link, string? Sprite = null);

/// <summary>Reads the tags of rich text. Whatever is not a known tag is plain text.</summary>
internal static partial class Markup
{
    /// <summary>What stands for an inline sprite among the characters.</summary>
    private const string SpritePlaceholder = "\uFFFC";

    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<Color?> outerColors = [];
        Color? color = null;
        string? link = null;
        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            runs.Add(new TextRun(text[read..tag.Index], color, link));
            read = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } hex)
            {
                outerColors.Push(color);
                color = Color.TryParseHtml(hex.Value, out var parsed) ? parsed : color;
            }
            else if (tag.Groups["sprite"] is { Success: true } sprite)
                runs.Add(new TextRun(SpritePlaceholder, color, link, sprite.Value));
            else if (tag.Groups["link"] is { Success: true } id)
                link = id.Value;
            else if (tag.ValueSpan is "</link>")
                link = null;
            else
                outerColors.TryPop(out color);
        }

        runs.Add(new TextRun(text[read..], color, link));
        runs.RemoveAll(run => run.Text.Length == 0);
        return runs;
    }

    [GeneratedRegex("""<(?:color=(?<color>#\w+)|sprite name="(?<sprite>[^"]*)"|link="(?<link>[^"]*)"|/color|/link)>""")]
    private static partial Regex Tag();
}
