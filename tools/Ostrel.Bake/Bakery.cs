using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text;
using Ostrel.Framework;

namespace Ostrel.Bake;

/// <summary>Keeps the destination's folder GameMain equal to what the sources give, making only what is out of date.</summary>
/// <param name="revision">Stands for the bake's own code: under a new one, everything is made again.</param>
public sealed class Bakery(string destination, string revision)
{
    private const string AssetRoot = "Assets/GameMain/";

    private readonly SourceFolder _outputs = new(Path.Combine(destination, "GameMain"));

    // Each output has a file of the same name here, with the fingerprint of what it was made from.
    private readonly SourceFolder _stamps = new(Path.Combine(destination, "stamps"));

    private static string ListName => ResourceList.AssetName[AssetRoot.Length..];

    /// <summary>Bakes all that can be baked, and gives the faults found in the rest.</summary>
    public IReadOnlyList<BakeException> Bake(SourceFolder assets, IEnumerable<IBakeStep> steps)
    {
        var errors = new ConcurrentBag<BakeException>();
        var recipes = new List<Recipe>();
        foreach (var step in steps)
            Try(() => recipes.AddRange(step.Plan(assets)));
        if (errors.IsEmpty)
            RemoveAllBut(recipes);
        Parallel.ForEach(recipes, recipe => Try(() => Update(recipe)));
        if (errors.IsEmpty)
            ListResources(recipes);
        return [.. errors.DistinctBy(error => error.ToBuildError()).OrderBy(error => error.File, StringComparer.Ordinal)];

        void Try(Action work)
        {
            try
            {
                work();
            }
            catch (BakeException error)
            {
                errors.Add(error);
            }
        }
    }

    private void RemoveAllBut(List<Recipe> recipes)
    {
        var wanted = recipes.Select(recipe => recipe.Output).Append(ListName).ToHashSet();
        foreach (string file in _outputs.Files().Where(file => !wanted.Contains(_outputs.Relative(file))))
            File.Delete(file);
    }

    private void ListResources(List<Recipe> recipes)
    {
        var list = new ResourceList(new(StringComparer.Ordinal));
        foreach (var recipe in recipes)
            list.Files.Add(AssetRoot + recipe.Output, ResourceStamp.Of(File.ReadAllBytes(_outputs.File(recipe.Output))));
        Write(_outputs.File(ListName), list.ToBytes());
    }

    private void Update(Recipe recipe)
    {
        string output = _outputs.File(recipe.Output), stamp = _stamps.File(recipe.Output);
        byte[] fingerprint = Fingerprint(recipe);
        if (File.Exists(output) && Holds(stamp, fingerprint))
            return;

        byte[] contents = recipe.Make();
        // Without its stamp, an output that an interrupted bake leaves half written is made again.
        Write(stamp, []);
        Write(output, contents);
        Write(stamp, fingerprint);
    }

    private byte[] Fingerprint(Recipe recipe)
    {
        var hash = new XxHash128();
        hash.Append(Encoding.UTF8.GetBytes(revision));
        foreach (string source in recipe.Sources)
        {
            hash.Append(Encoding.UTF8.GetBytes(source));
            hash.Append(XxHash128.Hash(File.ReadAllBytes(source)));
        }
        return hash.GetCurrentHash();
    }

    private static bool Holds(string file, byte[] contents) => File.Exists(file) && File.ReadAllBytes(file).SequenceEqual(contents);

    /// <summary>Leaves an equal file alone, so that the build has nothing to copy.</summary>
    private static void Write(string file, byte[] contents)
    {
        if (Holds(file, contents))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, contents);
    }
}
