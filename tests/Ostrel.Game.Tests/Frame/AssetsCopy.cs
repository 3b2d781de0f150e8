/*
 * Copies the baked asset files into a new temporary folder with the same tree below it, where
 * PathOf finds each by its relative path, and deletes that folder on disposal.
 */
namespace Ostrel.Game.Tests;

/// <summary>A temporary copy of the baked files, for a test to tamper with.</summary>
internal sealed class AssetsCopy : IDisposable
{
    private const string Root = "Assets/GameMain";

    public AssetsCopy()
    {
        string baked = Path.Combine(AppContext.BaseDirectory, Root);
        foreach (string file in Directory.EnumerateFiles(baked, "*", SearchOption.AllDirectories))
        {
            string copy = PathOf(Path.GetRelativePath(baked, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Set by an initializer, so it exists before the constructor's body calls PathOf.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("ostrel-assets-").FullName;

    public string PathOf(string file) => Path.Combine(Folder, Root, file);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
