using System.IO.Hashing;
using System.Text.Json;

namespace Ostrel.Framework;

/// <summary>The length and the CRC-32 of a file.</summary>
public readonly record struct ResourceStamp(int Length, int Hash)
{
    public static ResourceStamp Of(ReadOnlySpan<byte> content) => new(content.Length, (int)Crc32.HashToUInt32(content));
}

/// <summary>The stamp of every baked file, by asset name. It tells a table that was cut short or changed from a good one.</summary>
public sealed record ResourceList(Dictionary<string, ResourceStamp> Files)
{
    public const string AssetName = "Assets/GameMain/ResourceList.json";

    private static readonly JsonSerializerOptions s_json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The content is not a resource list.</exception>
    public static ResourceList Parse(byte[] content) =>
        JsonSerializer.Deserialize<ResourceList>(content, s_json) ?? throw new JsonException("The list is null.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, s_json);

    public bool Holds(string assetName, byte[] content) =>
        Files.TryGetValue(assetName, out var stamp) && stamp == ResourceStamp.Of(content);
}
