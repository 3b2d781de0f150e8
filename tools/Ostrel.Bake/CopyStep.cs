namespace Ostrel.Bake;

/// <summary>Copies a folder whose files the game reads as they are.</summary>
public sealed class CopyStep(string from, string to) : IBakeStep
{
    public IEnumerable<Recipe> Plan(SourceFolder assets)
    {
        var folder = assets.Folder(from);
        return folder.Files().Select(file => new Recipe($"{to}/{folder.Relative(file)}", [file], () => File.ReadAllBytes(file)));
    }
}
