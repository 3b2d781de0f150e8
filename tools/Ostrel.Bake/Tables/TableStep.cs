namespace Ostrel.Bake;

/// <summary>Bakes each text table to the binary table that the game loads.</summary>
public sealed class TableStep : IBakeStep
{
    public IEnumerable<Recipe> Plan(SourceFolder assets) => assets.Folder("tables").Files("*.tsv").Select(file => new Recipe(
        $"DataTables/{Path.GetFileNameWithoutExtension(file)}.bytes", [file], () => TableCompiler.Compile(file, File.ReadAllLines(file))));
}
