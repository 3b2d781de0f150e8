using System.Text.Json;
using Ostrel.Framework;

namespace Ostrel.Bake;

/// <summary>
/// A folder that an update server hands out as it lies: the version information of each platform, the compressed version lists
/// and the compressed resources. A file is never replaced, only added, so players halfway through an update are not disturbed.
/// </summary>
public sealed class UpdateFolder(string path)
{
    /// <summary>The platforms that the desktop game is built for, by the names in the version information's address.</summary>
    public static readonly IReadOnlyList<string> Platforms = ["Windows", "MacOS", "Linux"];

    private static readonly JsonSerializerOptions s_indented = new() { WriteIndented = true };

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>The name of a platform's version information, which the game's check-version address points at.</summary>
    public static string VersionInfoName(string platform) => $"{platform}Version.json";

    /// <summary>
    /// Publishes the baked files of a folder GameMain (with its resource list) as the newest resource version. The version goes
    /// up by one when anything differs from the version last published here, and stays when nothing does.
    /// </summary>
    /// <param name="updatePrefix">The address of this folder as the game sees it; relative ones are taken from the version information's.</param>
    /// <returns>The resource version that the folder now serves.</returns>
    /// <exception cref="BakeException">A baked file is missing or not the one in the resource list.</exception>
    public int Publish(string gameMainFolder, string updatePrefix = "./", string gameVersion = "", int internalGameVersion = 0)
    {
        string listFile = System.IO.Path.Combine(gameMainFolder, System.IO.Path.GetFileName(ResourceList.AssetName));
        var baked = ResourceList.Parse(Read(listFile));
        var resources = new Dictionary<string, VersionListEntry>(StringComparer.Ordinal);
        foreach (var (name, stamp) in baked.Files.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            string file = System.IO.Path.Combine(gameMainFolder, System.IO.Path.GetRelativePath("Assets/GameMain", name));
            byte[] content = Read(file);
            if (ResourceStamp.Of(content) != stamp)
                throw new BakeException(file, 1, "it is not the file in the resource list; bake again.");

            byte[] packed = VersionList.Compress(content);
            var zipStamp = ResourceStamp.Of(packed);
            var entry = new VersionListEntry(stamp.Length, stamp.Hash, zipStamp.Length, zipStamp.Hash);
            WriteOnce(VersionList.ServedName(name, entry), packed);
            resources.Add(name, entry);
        }

        var previous = Published();
        int version = previous is { } old && Same(old.Resources, resources) ? old.InternalResourceVersion : (previous?.InternalResourceVersion ?? 0) + 1;
        var list = new VersionList(version, resources, new() { ["0"] = [.. resources.Keys] });
        byte[] listContent = list.ToBytes(), listPacked = VersionList.Compress(listContent);
        ResourceStamp listStamp = ResourceStamp.Of(listContent), listZipStamp = ResourceStamp.Of(listPacked);
        WriteOnce(VersionList.ServedName(listStamp.Hash), listPacked);

        var info = new PublishedVersion(
            ForceUpdateGame: false, gameVersion, internalGameVersion, version, updatePrefix,
            listStamp.Length, listStamp.Hash, listZipStamp.Length, listZipStamp.Hash);
        foreach (string platform in Platforms)
            File.WriteAllBytes(System.IO.Path.Combine(Path, VersionInfoName(platform)), JsonSerializer.SerializeToUtf8Bytes(info, s_indented));
        return version;
    }

    /// <summary>The version list that the folder serves now, if any.</summary>
    public VersionList? Published()
    {
        string infoFile = System.IO.Path.Combine(Path, VersionInfoName(Platforms[^1]));
        if (!File.Exists(infoFile))
            return null;

        var info = JsonSerializer.Deserialize<PublishedVersion>(File.ReadAllBytes(infoFile))!;
        byte[] packed = File.ReadAllBytes(System.IO.Path.Combine(Path, VersionList.ServedName(info.VersionListHashCode)));
        return VersionList.Parse(VersionList.Decompress(packed, info.VersionListLength));
    }

    private static bool Same(Dictionary<string, VersionListEntry> old, Dictionary<string, VersionListEntry> fresh) =>
        old.Count == fresh.Count && fresh.All(pair => old.GetValueOrDefault(pair.Key) == pair.Value);

    private void WriteOnce(string servedName, byte[] content)
    {
        string file = AssetNames.FileIn(Path, servedName);
        if (File.Exists(file))
            return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".part", content);
        File.Move(file + ".part", file);
    }

    private static byte[] Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BakeException(file, 1, e.Message);
        }
    }

    /// <summary>The version information, in the keys that the game reads.</summary>
    private sealed record PublishedVersion(
        bool ForceUpdateGame, string LatestGameVersion, int InternalGameVersion, int InternalResourceVersion, string UpdatePrefixUri,
        int VersionListLength, int VersionListHashCode, int VersionListZipLength, int VersionListZipHashCode);
}
