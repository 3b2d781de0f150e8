using System.IO.Compression;
using System.Text.Json;

namespace Ostrel.Framework;

/// <summary>A resource as the update server holds it: its stamp, and the stamp of its compressed form.</summary>
public sealed record VersionListEntry(int Length, int Hash, int ZipLength, int ZipHash)
{
    public ResourceStamp Stamp => new(Length, Hash);

    public ResourceStamp ZipStamp => new(ZipLength, ZipHash);
}

/// <summary>
/// The resources of one resource version, by asset name, and the groups that they are updated in. It comes from the update
/// server, so <see cref="Parse"/> takes nothing on trust: every name is a file below the resource folder.
/// </summary>
public sealed record VersionList(int InternalResourceVersion, Dictionary<string, VersionListEntry> Resources, Dictionary<string, string[]> Groups)
{
    /// <summary>Where a client keeps the list of the resources that it holds, in its resource folder.</summary>
    public const string FileName = "VersionList.json";

    private static readonly JsonSerializerOptions s_json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The name of the compressed list on the server.</summary>
    public static string ServedName(int hash) => $"VersionList.{(uint)hash:x8}.dat";

    /// <summary>The name of a compressed resource on the server: a new version of a file never takes the place of an old one.</summary>
    public static string ServedName(string assetName, VersionListEntry entry) => $"{assetName}.{(uint)entry.Hash:x8}.dat";

    /// <exception cref="InvalidDataException">The content is not a version list, or names a file outside the resource folder.</exception>
    public static VersionList Parse(ReadOnlySpan<byte> content)
    {
        VersionList? list;
        try
        {
            list = JsonSerializer.Deserialize<VersionList>(content, s_json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"It is not a version list ({e.Message})", e);
        }

        if (list is null)
            throw new InvalidDataException("It is not a version list.");
        if (list.Resources.Keys.FirstOrDefault(name => !AssetNames.IsSafe(name)) is { } hostile)
            throw new InvalidDataException($"It names '{hostile}', which is not a resource.");
        if (list.Resources.Values.Any(entry => entry.Length < 0 || entry.ZipLength < 0))
            throw new InvalidDataException("It gives a negative length.");
        if (list.Groups.Values.SelectMany(names => names).FirstOrDefault(name => !list.Resources.ContainsKey(name)) is { } stray)
            throw new InvalidDataException($"A group holds '{stray}', which the list does not.");
        return list;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, s_json);

    /// <summary>The resource list that the files read under this version are checked against.</summary>
    public ResourceList ToResourceList() =>
        new(Resources.ToDictionary(pair => pair.Key, pair => pair.Value.Stamp, StringComparer.Ordinal));

    public static byte[] Compress(ReadOnlySpan<byte> content)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zip.Write(content);
        return packed.ToArray();
    }

    /// <summary>Unpacks no further than the stated length, so a small download can't fill the disk.</summary>
    /// <exception cref="InvalidDataException">The content is damaged or unpacks to another length.</exception>
    public static byte[] Decompress(byte[] packed, int length)
    {
        if (length < 0)
            throw new InvalidDataException($"{length} bytes is not a length.");

        using var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        byte[] content = new byte[length];
        int read = zip.ReadAtLeast(content, length, throwOnEndOfStream: false);
        if (read < length || zip.Read(new byte[1]) != 0)
            throw new InvalidDataException($"It unpacks to another length than {length} bytes.");
        return content;
    }
}
