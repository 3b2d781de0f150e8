/*
 * Checks that assets, data tables and configurations load at a step and report how it went. Most
 * tests write a small file into the temporary folder, ask for it, step the world once and compare
 * the trace that the event handlers have filled. Read does all of this for tables, and the nested
 * Row type does the parsing, from text or from bytes.
 */
using System.Globalization;
using System.Text;

namespace Ostrel.Framework.Tests;

public sealed class AssetTests : FrameworkTest
{
    public AssetTests()
    {
        // Both outcomes go into the same trace, so a check for one also proves that the other did
        // not happen.
        On<LoadDataTableSuccessEventArgs>(e => Trace.Add($"loaded {e.AssetName} for {e.UserData}"));
        On<LoadDataTableFailureEventArgs>(e => Trace.Add($"failed {e.AssetName} for {e.UserData}"));
    }

    [Fact]
    public void Requests_complete_at_the_next_step_by_priority_and_then_in_order()
    {
        foreach (var (name, priority) in new[] { ("a", 0), ("b", 5), ("c", 0), ("d", 5) })
        {
            Catalog.AddAsset(name, name);
            App.Resource.LoadAsset<string>(name, Trace.Add, priority: priority);
        }
        // This callback asks for an asset while requests are being completed. The new request has
        // to wait for the second step, which is why "b" turns up alone in the last check.
        App.Resource.LoadAsset<string>("a", _ => App.Resource.LoadAsset<string>("b", Trace.Add));

        AssertTraced();
        Step();
        AssertTraced("b", "d", "a", "c");
        Step();
        AssertTraced("b");
    }

    [Theory]
    [InlineData("absent.atlas", "missing")]
    [InlineData("garbled.atlas", "damaged")]
    public void A_file_that_does_not_load_is_named_in_an_error(string assetName, string reason)
    {
        // Just this one file is written, so the absent name has nothing on disk while the garbled
        // one has bytes that can not be read as an atlas.
        WriteAsset("garbled.atlas", [1, 2, 3]);

        App.Resource.LoadAsset<SpriteAtlas>(assetName, _ => Assert.Fail("It loaded."));
        Step();

        var (level, message) = Assert.Single(Logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(assetName, message);
        Assert.Contains(reason, message);
    }

    [Theory]
    [InlineData("03 01 01 41", "loaded")]
    [InlineData("03 01 01 42", "failed")]
    [InlineData("", "failed")]
    public void Once_the_resource_list_is_read_a_table_that_differs_from_it_fails_although_it_parses(string hex, string outcome)
    {
        // The list holds the stamp of the bytes 3, 1, 1, 0x41. Ending in 0x42, the table would
        // still parse, as a row with the text "B", and an empty table is valid too, so the stamp
        // alone makes these two cases fail.
        WriteAsset(ResourceList.AssetName, new ResourceList(new() { ["T.bytes"] = ResourceStamp.Of([3, 1, 1, 0x41]) }).ToBytes());
        App.Resource.InitResources(() => { });
        // The list must be in before the table is asked for, so it gets a step of its own.
        Step();

        Read("T.bytes", Bytes(hex));

        AssertTraced($"{outcome} T.bytes for me");
    }

    /// <summary>
    /// Each row starts with its length. In "03 02 01 41" that is 3, followed by id 2, text length 1
    /// and "A". In the last case the length is 5 but the row reads 3 bytes, and the next row must
    /// still start after the two FF bytes.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("03 02 01 41  02 01 00", "2=A 1=")]
    [InlineData("05 01 01 41 FF FF  03 02 01 42", "1=A 2=B")]
    public void A_binary_table_gives_its_rows_in_file_order_and_skips_what_a_row_leaves_unread(string hex, string rows)
    {
        var table = Read("T.bytes", Bytes(hex));

        AssertTraced("loaded T.bytes for me");
        Assert.Equal(rows, string.Join(' ', table.Select(row => $"{row.Id}={row.Text}")));
    }

    /// <summary>
    /// The cases include a row longer than the data, a text longer than its row, a huge and a
    /// negative length, a length that does not end, an empty row and an id used twice.
    /// </summary>
    [Theory]
    [InlineData("03 01 01")]
    [InlineData("02 01 01 41")]
    [InlineData("FF FF FF FF 07 01")]
    [InlineData("FF FF FF FF 0F 01 00")]
    [InlineData("80 80 80 80 80 00")]
    [InlineData("80")]
    [InlineData("00")]
    [InlineData("02 01 00  02 01 00")]
    public void A_malformed_binary_table_fails_with_an_event_that_names_it(string hex)
    {
        Read("T.bytes", Bytes(hex));

        AssertTraced("failed T.bytes for me");
    }

    [Fact]
    public void A_text_table_skips_comments_and_blank_lines_whatever_its_line_breaks()
    {
        // The text mixes all three kinds of line break and begins with a byte order mark, which
        // must not hide the # of the comment line.
        var table = Read("T.txt", Encoding.UTF8.GetBytes("\uFEFF#\tId\tText\r\n\r\n\t7\tseven\r\t8\teight\n"));

        Assert.Equal(["seven", "eight"], table.Select(row => row.Text));
        Assert.Same(table.ElementAt(1), table.GetDataRow(8));
        Assert.Null(table.GetDataRow(9));
    }

    [Theory]
    [InlineData("# Seconds.\nInterval = 0.25\n", "0.25")]
    [InlineData("Interval 0.25", "failed")]
    [InlineData("Interval = 1\nInterval = 2", "failed")]
    public void A_configuration_gives_its_floats_or_fails(string text, string outcome)
    {
        // The invariant culture keeps the decimal point, so the check does not depend on the
        // machine's language.
        On<LoadConfigSuccessEventArgs>(_ => Trace.Add(App.Config.GetFloat("Interval").ToString(CultureInfo.InvariantCulture)));
        On<LoadConfigFailureEventArgs>(_ => Trace.Add("failed"));
        WriteAsset("Config.txt", Encoding.UTF8.GetBytes(text));

        App.Config.ReadData("Config.txt", userData: null);
        Step();

        AssertTraced(outcome);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private DataTable<Row> Read(string assetName, byte[] content)
    {
        // The table is returned after a failed load as well; the trace tells the outcome.
        WriteAsset(assetName, content);
        var table = App.DataTable.CreateDataTable<Row>();
        table.ReadData(assetName, priority: 0, "me");
        Step();
        return table;
    }

    private sealed class Row : DataRowBase
    {
        private int _id;

        public override int Id => _id;

        public string Text { get; private set; } = "";

        public override bool ParseDataRow(string dataRowString, object? userData)
        {
            string[] cells = dataRowString.Split('\t');
            // A row begins with a tab, so cell 0 is empty, the id is in cell 1 and the text in
            // cell 2.
            Text = cells[2];
            return int.TryParse(cells[1], out _id);
        }

        public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
        {
            // The stream covers this row's bytes alone, so a text length that runs past the row
            // throws instead of reading into the next one.
            using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length));
            (_id, Text) = (reader.Read7BitEncodedInt(), reader.ReadString());
            return true;
        }
    }
}
