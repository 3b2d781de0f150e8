using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>The framework and the data managers, without procedures, a level or forms.</summary>
public abstract class TablesTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("ostrel-").FullName;

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    protected IEnumerable<string> Complaints => Logged.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message);

    public virtual void Dispose()
    {
        GameEntry.Shutdown();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static T Data<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    protected static DataTable<TRow> Rows<TRow>() where TRow : DataRowBase, new() => GameEntry.DataTable.GetDataTable<TRow>()!;

    /// <summary>A line of a text table, with empty comments. Columns past the values are zero, false or empty.</summary>
    protected static string Line<TRow>(int id, params object[] values)
    {
        var columns = TableRow.ColumnsOf(typeof(TRow));
        var cells = Enumerable.Repeat("", columns[^1].Cell + 1).ToArray();
        cells[TableColumn.IdCell] = $"{id}";
        foreach (var (index, column) in columns.Index())
        {
            var value = values.ElementAtOrDefault(index) ?? column.Type.Name switch { "string" => "", "bool" => false, _ => (object)0 };
            cells[column.Cell] = FormattableString.Invariant($"{value}");
        }
        return string.Join('\t', cells);
    }

    /// <summary>Puts the test's own rows in the place of a table that has been preloaded.</summary>
    protected static void Replace(Type rowClass, IEnumerable<string> lines)
    {
        GameEntry.DataTable.DestroyDataTable(rowClass);
        GameEntry.DataTable.CreateDataTable(rowClass).ParseData(string.Join('\n', lines));
    }

    /// <summary>Boots the framework, after shutting it down if it runs.</summary>
    protected void Boot(string? assetFolder = null)
    {
        GameEntry.Shutdown();
        Logged.Clear();
        var world = new World(seed: 1, TimeProvider.System);
        world.Log.Written += (level, message) => Logged.Add((level, message));
        GameEntry.Boot(world, new FrameworkOptions(Folder) { AssetFolder = assetFolder ?? AppContext.BaseDirectory });
    }

    /// <summary>Boots, and has every manager preload the shipped tables. None has loaded yet.</summary>
    protected void Preload()
    {
        Boot();
        var managers = DataManagers.CreateAll();
        GameEntry.Data.Init(managers);
        GameEntry.Data.PreloadAllData();
        for (var step = 0; !managers.All(manager => manager.IsPreloadReady); step++)
        {
            Assert.True(step < GameTime.StepsPerSecond, string.Join('\n', Complaints));
            GameEntry.World.Step();
        }
    }
}
