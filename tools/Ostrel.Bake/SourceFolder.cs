namespace Ostrel.Bake;

/// <summary>A folder of sources. Listings are sorted, leave out hidden files, and are empty when the folder doesn't exist.</summary>
public sealed record SourceFolder(string Path)
{
    public string Name => System.IO.Path.GetFileName(Path);

    public SourceFolder Folder(string name) => new(File(name));

    public string File(string name) => System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, name));

    /// <summary>A file's path from this folder, with forward slashes.</summary>
    public string Relative(string file) => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/');

    public IEnumerable<SourceFolder> Folders() =>
        List(() => Directory.GetDirectories(Path, "*", new EnumerationOptions())).Select(path => new SourceFolder(path));

    /// <summary>The matching files of this folder and all below it.</summary>
    public string[] Files(string pattern = "*") =>
        List(() => Directory.GetFiles(Path, pattern, new EnumerationOptions { RecurseSubdirectories = true }));

    private string[] List(Func<string[]> entries) => Directory.Exists(Path) ? [.. entries().Order(StringComparer.Ordinal)] : [];
}
