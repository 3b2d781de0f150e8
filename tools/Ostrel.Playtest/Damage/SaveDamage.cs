/*
 * Makes a damaged copy of a good save, leaving the given array as it was, so that a caller can
 * still use it as the backup. Apply cuts or flips the raw bytes for the first two harms; for the
 * others Edit parses the JSON, collects the nodes that Fits accepts, changes one and writes the
 * text anew. The choices come from the SeededRandom passed in, so the order of its draws is part
 * of what a seed means.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Ostrel.Playtest;

/// <summary>The ways in which a save file comes to harm: a write cut short, a disk that flips bits, and hands that edit it.</summary>
public enum Harm
{
    CutShort,
    BytesFlipped,
    FieldRemoved,
    FieldNull,
    WrongType,
    IdOutsideTables,
    LevelOutsideTables,
}

/// <summary>Damages a good save in one of the ways of <see cref="Harm"/>, as the seed decides.</summary>
public static class SaveDamage
{
    private static readonly int[] s_outsideTables = [-1, 0, 7, 99, 1_000, 100_000, int.MaxValue, int.MinValue];

    /// <summary>
    /// DamageTrial walks through this array by trial number, so a harm added or moved changes which
    /// damage a given seed and trial produce.
    /// </summary>
    public static Harm[] Harms { get; } = Enum.GetValues<Harm>();

    /// <summary>
    /// A cut keeps between 0 and Length - 1 bytes, so the file may come out empty but never whole.
    /// </summary>
    public static byte[] Apply(byte[] good, Harm harm, SeededRandom random) => harm switch
    {
        Harm.CutShort => good[..random.Range(0, good.Length)],
        Harm.BytesFlipped => Flip(good, random),
        _ => Edit(good, harm, random),
    };

    private static byte[] Flip(byte[] good, SeededRandom random)
    {
        var damaged = (byte[])good.Clone();
        // One to eight flips, each an exclusive-or with a single bit: bit 3 is the mask 8 and
        // turns 0x41 into 0x49. A bit drawn twice is back as it was.
        for (int flips = random.Range(1, 9); flips > 0; flips--)
            damaged[random.Range(0, damaged.Length)] ^= (byte)(1 << random.Range(0, 8));
        return damaged;
    }

    private static byte[] Edit(byte[] good, Harm harm, SeededRandom random)
    {
        var file = JsonNode.Parse(good)!;
        // Gathered into a list before anything is changed, because the tree can't be edited while
        // it is being walked. The node under the key is not itself a candidate, only what lies
        // below it.
        List<JsonNode> fields = [.. Descendants(file[PlayerSave.Key]!).Where(node => Fits(node, harm))];
        // When nothing fits the harm, the save keeps its content and is only written out again.
        if (fields.Count > 0)
        {
            var field = random.Pick(fields);
            switch (harm)
            {
                // A member of an object is removed by its name; an entry of an array has none, and
                // falls to the next case.
                case Harm.FieldRemoved when field.Parent is JsonObject record:
                    record.Remove(field.GetPropertyName());
                    break;
                case Harm.FieldRemoved:
                    field.Parent!.AsArray().Remove(field);
                    break;
                case Harm.FieldNull:
                    field.ReplaceWith<JsonNode?>(null);
                    break;
                case Harm.WrongType:
                    field.ReplaceWith(OfAnotherType(field, random));
                    break;
                default:
                    // Serves both IdOutsideTables and LevelOutsideTables, which differ only in the
                    // fields that Fits lets through.
                    field.ReplaceWith(random.Pick(s_outsideTables));
                    break;
            }
        }
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject record => record.Select(field => field.Value),
            JsonArray list => list,
            _ => [],
        };
        // A JSON null is a null reference here and is dropped by OfType, so a field that is
        // already null is never picked.
        foreach (var child in children.OfType<JsonNode>())
        {
            yield return child;
            foreach (var descendant in Descendants(child))
                yield return descendant;
        }
    }

    /// <summary>
    /// Goes by names alone, and an entry of a list goes by the list's name. A number under a
    /// numeric key such as "12" counts as an id, and CurrentLevel fits both harms. A number in a
    /// list directly inside another list has no name and fits neither.
    /// </summary>
    private static bool Fits(JsonNode node, Harm harm) => harm switch
    {
        Harm.IdOutsideTables => IsNumber(node) && NameOf(node) is { } name && (name.EndsWith("Id", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("Type", StringComparison.Ordinal) || name is "Index" or "DockIndex" or "CurrentLevel" || int.TryParse(name, out _)),
        Harm.LevelOutsideTables => IsNumber(node) && NameOf(node) is { } name && (name.Contains("Level", StringComparison.Ordinal)
            || name.Contains("Grade", StringComparison.Ordinal) || name.EndsWith("Count", StringComparison.Ordinal)),
        _ => true,
    };

    private static bool IsNumber(JsonNode node) => node.GetValueKind() == System.Text.Json.JsonValueKind.Number;

    /// <summary>The field's name, or for an entry of a list the list's.</summary>
    private static string? NameOf(JsonNode node) => node.Parent switch
    {
        JsonObject => node.GetPropertyName(),
        JsonArray list when list.Parent is JsonObject => list.GetPropertyName(),
        _ => null,
    };

    /// <summary>
    /// The result may keep the JSON kind and still not fit: 1.5e300 is a number, but far beyond
    /// what an int or a float holds. The last case turns true and false into a string.
    /// </summary>
    private static JsonNode OfAnotherType(JsonNode node, SeededRandom random) => node.GetValueKind() switch
    {
        System.Text.Json.JsonValueKind.Object => random.Range(0, 2) == 0 ? new JsonArray() : JsonValue.Create(1),
        System.Text.Json.JsonValueKind.Array => new JsonObject(),
        System.Text.Json.JsonValueKind.String => random.Range(0, 2) == 0 ? JsonValue.Create(12) : JsonValue.Create(true),
        System.Text.Json.JsonValueKind.Number => random.Range(0, 2) == 0 ? JsonValue.Create("12") : JsonValue.Create(1.5e300),
        _ => JsonValue.Create("true"),
    };
}
