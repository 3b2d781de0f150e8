using System.Text;

namespace Ostrel.Framework;

/// <summary>What text tables and configuration files share: one entry a line, with blank lines and '#' comments between.</summary>
internal static class TextLines
{
    public static IEnumerable<string> Entries(string text) =>
        text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#');

    public static string Decode(byte[] utf8) => Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF');
}
