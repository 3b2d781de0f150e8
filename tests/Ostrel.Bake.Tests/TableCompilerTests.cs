/*
 * Compiles small tables from memory and compares the bytes, or the fault with its line and
 * message. The checks run in several cultures, since a decimal comma or another minus sign on the
 * player's machine must not change how a table is read.
 */
using Ostrel.Tests;

namespace Ostrel.Bake.Tests;

public sealed class TableCompilerTests
{
    private const string Header = "# What the table is for.\n#\tId\tNote\tCount\tSpeed\n#\tint\tcomment\tint\tfloat\n";

    /// <summary>
    /// The first byte counts those after it: 08 is 1 for the id, 2 for 300 and 5 for -1. A column's
    /// int is written seven bits at a time, low bits first (300 is AC 02), but an array has a
    /// four-byte count and four-byte items. Comment columns write nothing.
    /// </summary>
    [Theory]
    [InlineData("string\tstring", "A\t", "04 01 0141 00")]
    [InlineData("string\tcomment", "\"\"é \"\tleft out", "05 01 03C3A920")]
    [InlineData("int\tint", "300\t-1", "08 01 AC02 FFFFFFFF0F")]
    [InlineData("bool\tfloat", "TRUE\t0.5", "06 01 01 0000003F")]
    [InlineData("Vector3\tint[]", "1,0.5,-2,9\t300,-1", "19 01 0000803F0000003F000000C0 02000000 2C010000 FFFFFFFF")]
    public void A_row_is_its_length_its_id_and_its_columns(string types, string cells, string hex) => Cultures.InEach(() =>
        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(Compile($"#\tId\tA\tB\n#\tint\t{types}\n\n# A remark\n\t1\t{cells}"))));

    [Theory]
    [InlineData(Header + "\t1\t\t2\t3\n\t2\t\tmany\t3", 5, "Column Count: 'many' is not a valid int.")]
    [InlineData(Header + "\t1\t\t2147483648\t3", 4, "Column Count")]
    [InlineData(Header + "\t1\t\t2\t0,5", 4, "Column Speed")]
    [InlineData(Header + "\t1\t\t2\t1e50", 4, "Column Speed")]
    [InlineData(Header + "\t1\t\t2", 4, "3 cells")]
    [InlineData(Header + "\t1\t\t2\t3\t4", 4, "5 cells")]
    [InlineData(Header + "\t1\t\t2\t3\n\n\t1\t\t2\t3", 6, "id 1 is already")]
    [InlineData("#\tId\tA\n#\tint\tlong", 2, "'long' is not a column type")]
    [InlineData("#\tId\tA\n#\tint", 2, "1 types for 2 columns")]
    [InlineData("#\tId\n#\tstring", 2, "first column is the id")]
    [InlineData("\t1\t2", 1, "header")]
    public void A_fault_is_reported_with_its_file_and_line(string table, int line, string message) => Cultures.InEach(() =>
    {
        var fault = Assert.Throws<BakeException>(() => Compile(table));
        Assert.Equal(("Test.tsv", line), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message);
    });

    private static byte[] Compile(string table) => TableCompiler.Compile("Test.tsv", table.Split('\n'));
}
