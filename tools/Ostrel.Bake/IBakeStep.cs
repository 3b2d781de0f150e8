namespace Ostrel.Bake;

/// <summary>Turns one kind of source into the files that the game loads.</summary>
public interface IBakeStep
{
    /// <summary>Says what there is to make, without making it: this runs in every bake, a recipe only when it is out of date.</summary>
    IEnumerable<Recipe> Plan(SourceFolder assets);
}

/// <summary>How one baked file is made.</summary>
/// <param name="Output">Its path under Assets/GameMain, with forward slashes.</param>
/// <param name="Sources">Every file that <paramref name="Make"/> reads.</param>
/// <param name="Make">Gives the file's contents or throws a <see cref="BakeException"/>. Recipes run side by side.</param>
public sealed record Recipe(string Output, IReadOnlyList<string> Sources, Func<byte[]> Make);
