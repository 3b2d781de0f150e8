using System.Buffers;

namespace Ostrel.Framework;

/// <summary>What an asset name from outside may be: a relative path of plain names, kept below the folder it is joined to.</summary>
public static class AssetNames
{
    private static readonly SearchValues<char> s_forbidden = SearchValues.Create("\\:\0*?\"<>|");

    public static bool IsSafe(string name) =>
        name.Length is > 0 and < 1024
        && !name.AsSpan().ContainsAny(s_forbidden)
        && !name.Any(char.IsControl)
        && name.Split('/').All(part => part is not ("" or "." or "..") && part.Trim() == part);

    /// <summary>The file of a safe name below <paramref name="folder"/>.</summary>
    /// <exception cref="InvalidDataException">The name would lead elsewhere.</exception>
    public static string FileIn(string folder, string name)
    {
        string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(Path.Combine(root, name));
        return IsSafe(name) && file.StartsWith(root, StringComparison.Ordinal)
            ? file
            : throw new InvalidDataException($"'{name}' is not the name of a resource.");
    }
}
