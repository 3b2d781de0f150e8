/*
 * Plans one recipe per atlas and packs the atlas when that recipe is run. Plan is an iterator: it
 * loads the style when the enumeration starts and an atlas's sources when it reaches that atlas,
 * so a faulty source throws there and not in Pack. Pack writes the signature, the sprite count,
 * one record per sprite and a checksum, in that order.
 */
using System.IO.Hashing;

namespace Ostrel.Bake;

/// <summary>Bakes each folder of assets/sprites to a <see cref="SpriteAtlas"/>. The README there describes the sources.</summary>
public sealed class AtlasStep : IBakeStep
{
    public IEnumerable<Recipe> Plan(SourceFolder assets)
    {
        var sprites = assets.Folder("sprites");
        string styleFile = sprites.File("style.xml");
        var style = SpriteStyle.Load(styleFile);
        // Union drops duplicates, so an atlas that is both listed and has a folder gets one
        // recipe; one that is listed without a folder is packed with a count of 0.
        foreach (string atlas in style.Atlases.Union(sprites.Folders().Select(folder => folder.Name)))
        {
            SpriteSource[] sources = [.. sprites.Folder(atlas).Files("*.svg").Select(file => SpriteSource.Load(file, style))];
            string[] files = [styleFile, .. sources.SelectMany(source => source.Files)];
            yield return new Recipe($"Res/Atlas/{atlas}.atlas", files, () => Pack(sources));
        }
    }

    private static byte[] Pack(SpriteSource[] sources)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(SpriteAtlas.Signature);
        writer.Write(sources.Length);
        var names = new HashSet<string>();
        foreach (var source in sources)
        {
            if (!names.Add(source.Name))
                throw new BakeException(source.File, 1, $"The atlas already has a sprite named '{source.Name}'.");
            writer.Write(source.Name);
            var (left, top, right, bottom) = source.Border;
            foreach (float measure in (float[])[source.Size.X, source.Size.Y, left, top, right, bottom])
                writer.Write(measure);
            byte[] png = SpritePainter.Paint(source);
            writer.Write(png.Length);
            writer.Write(png);
        }
        // Covers the bytes before it, the signature included.
        writer.Write(Crc32.HashToUInt32(file.ToArray()));
        return file.ToArray();
    }
}
