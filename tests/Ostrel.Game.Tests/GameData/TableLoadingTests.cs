/*
 * Drives binary tables through the framework's loader and checks what managers, tables and the log
 * show afterwards. Each test writes its files into the temporary folder that the constructor boots
 * with as asset folder, starts a load, then calls Wait so that the world's steps can bring the
 * answer. Failures are expected as logged complaints and a manager that isn't ready, not as
 * exceptions. The length test differs: it parses bytes directly and expects the exception itself.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class TableLoadingTests : TablesTest
{
    /// <summary>
    /// The intact shipped table, from which the tests cut or garble copies. It is shared, so it
    /// must not be changed in place.
    /// </summary>
    private static readonly byte[] s_chapters = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Asset("Chapter")));

    public TableLoadingTests() => Boot(assetFolder: Folder);

    [Fact]
    public void A_manager_is_ready_when_all_its_own_tables_have_arrived()
    {
        // An empty file is a valid table without rows. SoundGroup is left out on purpose, so the
        // sound manager can't become ready.
        Write("Sound", []);
        Write("SoundPlayParam", []);
        Write("Order", []);
        DataBase sound = new DataSound(), order = new DataOrder(), setting = new DataSetting();

        Array.ForEach([sound, order, setting], manager => manager.Preload());
        // Before any step the table managers are still waiting, while the settings manager is
        // ready at once.
        Assert.Equal((false, false, true), (sound.IsPreloadReady, order.IsPreloadReady, setting.IsPreloadReady));
        Wait();

        Assert.Equal((false, true), (sound.IsPreloadReady, order.IsPreloadReady));
        Assert.Single(Logged, line => line.Message == $"Load data table '{Asset("Order")}' OK.");
        Assert.StartsWith(Failure("SoundGroup"), Assert.Single(Complaints));
    }

    [Fact]
    public void A_table_that_arrives_after_the_load_is_not_seen()
    {
        Write("Order", []);
        var manager = new DataOrder();

        manager.Preload();
        // Load runs before any step, so the table arrives afterwards and the manager stays unready
        // although the file is valid.
        manager.Load();
        Wait();

        Assert.False(manager.IsPreloadReady);
    }

    [Fact]
    public void A_name_with_a_suffix_reads_its_own_file_into_its_own_table()
    {
        // Row length 4, id 1, a text of one byte "A", and an empty text.
        Write("AssetsPath_A", [0x04, 0x01, 0x01, 0x41, 0x00]);

        // The path given here names no file, so finding the row shows that the file was located by
        // the table's name.
        GameEntry.DataTable.LoadDataTable("AssetsPath_A", "not used", null);
        Wait();

        Assert.Equal("A", GameEntry.DataTable.GetDataTable<DRAssetsPath>("A")?.GetDataRow(1)?.AssetPath);
        Assert.Null(Rows<DRAssetsPath>());
    }

    [Theory]
    [InlineData("", "Data table name is invalid.")]
    [InlineData("A_B_C", "Data table name is invalid.")]
    [InlineData("Wasp_A", "Can not get data row type with class name 'Ostrel.DRWasp'.")]
    public void A_bad_name_is_only_logged(string name, string warning)
    {
        GameEntry.DataTable.LoadDataTable(name, "", null);
        Wait();

        Assert.Equal([warning], Complaints);
    }

    [Fact]
    public void A_table_cut_inside_a_row_fails_with_an_error_that_names_it()
    {
        // The first row is longer than these cuts, and the last one too.
        foreach (var cut in Enumerable.Range(1, 100))
        {
            Assert.False(Preloads(s_chapters[..cut]));
            Assert.False(Preloads(s_chapters[..^cut]));
        }
    }

    [Fact]
    public void A_garbled_table_is_always_answered_and_never_throws()
    {
        // The fixed seed repeats the same 300 tables in each run.
        var random = new Random(1);
        var refused = Enumerable.Range(0, 300).Count(_ =>
        {
            var garbled = s_chapters.ToArray();
            random.NextBytes(garbled.AsSpan(random.Next(garbled.Length - 16), 16));
            return !Preloads(garbled);
        });

        // Bytes inside a text still parse. Those are caught by the resource list's checksum, which this test goes without.
        Assert.NotEqual(0, refused);
    }

    /// <summary>
    /// In 8080808001 the fifth byte adds 1 &lt;&lt; 28, or 256 MB. The array's count 00000004 is
    /// little-endian: 67,108,864 elements of 4 bytes, again 256 MB.
    /// </summary>
    [Theory]
    [InlineData("8080808001 01 00")]
    [InlineData("0A 01 00 00000004 00000000")]
    [InlineData("0C 01 00 00000000 8080808001 41")]
    public void A_length_that_claims_far_more_than_the_table_fails_without_taking_it(string hex)
    {
        // A row, an array and a text that each claim 256 MB. The first read looks up the row class's columns.
        var table = GameEntry.DataTable.CreateDataTable<DRStage>();
        var garbled = Convert.FromHexString(hex.Replace(" ", ""));
        Assert.Throws<InvalidDataException>(() => table.ParseData(garbled));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => table.ParseData(garbled));
        // The limit is 1 MB, far below the claim, and counts this thread's allocations, so tests
        // on other threads don't disturb it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    private static string Asset(string table) => AssetUtility.GetDataTableAsset(table, fromBytes: true);

    private static string Failure(string table) => $"Can not load data table '{Asset(table)}' from '{Asset(table)}' with error message '";

    private static void Wait()
    {
        for (var step = 0; step < 3; step++)
            GameEntry.World.Step();
    }

    /// <summary>
    /// Boots anew for each table, which empties the log, so Single sees this load's complaint
    /// alone. A refusal must leave exactly one.
    /// </summary>
    private bool Preloads(byte[] chapters)
    {
        Boot(assetFolder: Folder);
        Write("Chapter", chapters);
        var manager = new DataChapter();
        manager.Preload();
        Wait();

        if (!manager.IsPreloadReady)
            Assert.StartsWith(Failure("Chapter"), Assert.Single(Complaints));
        return manager.IsPreloadReady;
    }

    private void Write(string table, byte[] content)
    {
        var file = new FileInfo(Path.Combine(Folder, Asset(table)));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }
}
