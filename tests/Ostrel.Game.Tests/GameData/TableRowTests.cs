/*
 * Parses single rows and compound values straight from hex or text, without booting the framework.
 * Binary and Text each fill a new row through ParseDataRow, and Reader serves the values that are
 * read on their own. The tests pin down the two formats, including that a bad row throws
 * InvalidDataException whose message starts with the id and the failing column. Text is parsed in
 * several cultures, since its numbers must not depend on the current one.
 */
using Ostrel.Tests;
using static Ostrel.DataTableExtension;

namespace Ostrel.Game.Tests;

public sealed class TableRowTests
{
    /// <summary>
    /// The low seven bits come first, and a set high bit means another byte follows: AC02 is 44 + 2
    /// * 128 = 300. The fifth byte has room for four bits, so 0F and 7F there both give -1.
    /// </summary>
    [Theory]
    [InlineData("00", 0)]
    [InlineData("7F", 127)]
    [InlineData("8001", 128)]
    [InlineData("AC02", 300)]
    [InlineData("A18D06", 100001)]
    [InlineData("FFFFFFFF0F", -1)]
    [InlineData("FFFFFFFF7F", -1)]
    [InlineData("8080808008", int.MinValue)]
    public void An_integer_takes_seven_bits_from_each_byte(string hex, int value) =>
        Assert.Equal(value, Binary<DRUIGroup>($"0100{hex}").Depth);

    [Fact]
    public void A_binary_row_holds_every_column_type_and_no_comments()
    {
        var asset = Binary<DRAssetsPath>("01 0141 00");
        Assert.Equal((1, "A", ""), (asset.Id, asset.AssetPath, asset.ResourceGroupIndexs));

        // A text's length counts UTF-8 bytes, so "é" takes 2. Any nonzero byte, here 07, reads as
        // true.
        var group = Binary<DRSoundGroup>("02 02C3A9 08 07 00 0000003F");
        Assert.Equal(("é", 8, 0.5f), (group.Name, group.SoundAgentCount, group.Volume));
        Assert.Equal((true, false), (group.AvoidBeingReplacedBySamePriority, group.Mute));

        // An array's count and its integers take four little-endian bytes each, unlike a plain
        // integer column: 2C010000 is 300.
        var stage = Binary<DRStage>("01 00 02000000 2C010000 FFFFFFFF 00 00000000 00 00 00000000 00000000 00000000 00000000");
        Assert.Equal([300, -1], stage.WaveId);
        Assert.Empty(stage.Bosses);
    }

    /// <summary>
    /// In order: an integer that doesn't end within five bytes, a row that stops after its id, a
    /// count of -1, a count of int.MaxValue, text lengths of -1 and int.MaxValue, and a number with
    /// two of its four bytes.
    /// </summary>
    [Theory]
    [InlineData("01 8080808080 00", "Type")]
    [InlineData("01", "Type")]
    [InlineData("01 00 FFFFFFFF", "WaveId")]
    [InlineData("01 00 FFFFFF7F 00000000", "WaveId")]
    [InlineData("01 00 00000000 FFFFFFFF0F 41", "Name")]
    [InlineData("01 00 00000000 FFFFFFFF07 41", "Name")]
    [InlineData("01 00 00000000 00 0000", "Reward")]
    public void A_garbled_binary_row_fails_at_its_column_whatever_length_it_claims(string hex, string column) =>
        Assert.StartsWith($"Id 1, column {column}:", Assert.Throws<InvalidDataException>(() => Binary<DRStage>(hex)).Message);

    [Fact]
    public void A_text_row_skips_its_comments_and_trims_only_quotes() => Cultures.InEach(() =>
    {
        // The first cell is skipped, outer quotes go but the space before abc stays, and the
        // surplus last cell is ignored.
        var group = Text<DRSoundGroup>("never read\t\"-7\"\ta comment\t\"\" abc\"\"\t8\tTRUE\tfalse\t1.5\tignored");
        Assert.Equal((-7, " abc", 8, 1.5f), (group.Id, group.Name, group.SoundAgentCount, group.Volume));
        Assert.Equal((true, false), (group.AvoidBeingReplacedBySamePriority, group.Mute));

        var stage = Text<DRStage>("\t1\t2\t3,-4\tName\ta comment\t0.25\tMap\tIcon\t5\t6\t7\t8");
        Assert.Equal([3, -4], stage.WaveId);
        Assert.Equal(("Name", 0.25f, 8f), (stage.Name, stage.Reward, stage.Difficulty));
    });

    /// <summary>
    /// 2147483648 is one more than int.MaxValue. An empty array cell is an error, not an empty
    /// array, and "0,25" must fail even where the comma is the decimal sign.
    /// </summary>
    [Theory]
    [InlineData("\t1\tx", "Type")]
    [InlineData("\t1\t2147483648", "Type")]
    [InlineData("\t1\t2\t", "WaveId")]
    [InlineData("\t1\t2\t3", "Name")]
    [InlineData("\t1\t2\t3\tName\t\t0,25", "Reward")]
    public void A_bad_or_missing_cell_fails_at_its_column(string line, string column) => Cultures.InEach(() =>
        Assert.StartsWith($"Id 1, column {column}:", Assert.Throws<InvalidDataException>(() => Text<DRStage>(line)).Message));

    [Fact]
    public void Compound_values_read_alike_in_both_forms() => Cultures.InEach(() =>
    {
        // Both constants hold the same four numbers. The smaller types take the first two or three
        // and leave the rest, whereas too few numbers throw, as the last assertion shows.
        const string Cell = "1,0.5,-2,0", Hex = "0000803F 0000003F 000000C0 00000000";
        Check(new Vector2(1, 0.5f), ParseVector2(Cell), Reader(Hex).ReadVector2());
        Check(new Vector3(1, 0.5f, -2), ParseVector3(Cell), Reader(Hex).ReadVector3());
        Check(new Quaternion(1, 0.5f, -2, 0), ParseQuaternion(Cell), Reader(Hex).ReadQuaternion());
        Check(new Rect(1, 0.5f, -2, 0), ParseRect(Cell), Reader(Hex).ReadRect());
        Check(new Color(1, 0.5f, -2, 0), ParseColor(Cell), Reader(Hex).ReadColor());
        Check(new Color32(1, 2, 3, 255), ParseColor32("1,2,3,255"), Reader("010203FF").ReadColor32());
        Check([1, 0.5f, -2, 0], ParseSingleArray(Cell), Reader("04000000" + Hex).ReadSingleArray());
        // A trailing comma yields an empty last item, and spaces are kept.
        Check([" A", ""], ParseStringArray(" A,"), Reader("02000000 022041 00").ReadStringArray());
        Assert.Equal(256, Reader("0001000000000000").ReadDateTime().Ticks);
        Assert.Throws<FormatException>(() => ParseVector3("1,2"));

        static void Check<T>(T expected, T text, T binary) => Assert.Equal([expected, expected], new[] { text, binary });
    });

    [Fact]
    public void A_column_group_goes_by_the_numbers_in_its_names()
    {
        // The cells 10 to 30 are the M group and 40 to 60 the plain one. GetLvUpCostAt counts
        // positions from 0, while GetLvUpCost takes the number in the column's name, so 6 finds
        // the third cell and 1 finds none.
        var row = Text<DRMachineLevel>("\t1\t1\t10\t20\t30\t40\t50\t60");

        Assert.Equal((3, "40", "60", "20"), (row.LvUpCostCount, row.GetLvUpCostAt(0), row.GetLvUpCost(6), row.GetLvUpCostM(2)));
        Assert.Equal("GetLvUpCost with invalid id '1'.", Assert.Throws<KeyNotFoundException>(() => row.GetLvUpCost(1)).Message);
        Assert.Equal("GetLvUpCostAt with invalid index '3'.", Assert.Throws<KeyNotFoundException>(() => row.GetLvUpCostAt(3)).Message);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static BinaryReader Reader(string hex) => new(new MemoryStream(Bytes(hex)));

    /// <summary>The row lies between other bytes, which it must not read.</summary>
    private static TRow Binary<TRow>(string hex) where TRow : TableRow, new()
    {
        var row = new TRow();
        // The padding is zeros, which would parse as values, so a cut row fails only if reading
        // stops at the given length.
        Assert.True(row.ParseDataRow([0xFF, .. Bytes(hex), .. new byte[64]], 1, Bytes(hex).Length, null));
        return row;
    }

    private static TRow Text<TRow>(string line) where TRow : TableRow, new()
    {
        var row = new TRow();
        Assert.True(row.ParseDataRow(line, null));
        return row;
    }
}
