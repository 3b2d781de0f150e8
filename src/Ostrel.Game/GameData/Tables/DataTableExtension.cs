/*
 * Turns a table name into a row class and starts the read of its binary asset, and turns text
 * cells into typed values. LoadDataTable checks the name and finds the class before it creates a
 * table; a malformed or unknown name ends in a warning. The Parse methods throw on bad text
 * instead. Vectors, colours and arrays share ParseStringArray, so the comma separates their parts.
 */
using System.Globalization;

namespace Ostrel;

/// <summary>Requests tables by name, and parses the text forms of column values in the same way in every culture.</summary>
public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "Ostrel.DR";
    public const char DataSplitSeparators = '\t';
    public const char DataTrimSeparators = '"';

    /// <summary>Requests a table such as "Chapter", or "Chapter_A" for a second one of that row class. An event follows.</summary>
    /// <param name="dataTableAssetName">Not used: the asset follows from the table's name.</param>
    public static void LoadDataTable(
        this DataTableComponent dataTableComponent, string? dataTableName, string dataTableAssetName, object? userData)
    {
        // Splitting gives one part for Chapter and two for Chapter_A; A_B_C gives three and is
        // refused.
        if (string.IsNullOrEmpty(dataTableName) || dataTableName.Split('_') is not { Length: <= 2 } parts)
        {
            Log.Warning("Data table name is invalid.");
            return;
        }

        if (FindRowClass(parts[0]) is not { } rowClass)
        {
            Log.Warning("Can not get data row type with class name '{0}'.", DataRowClassPrefixName + parts[0]);
            return;
        }

        // The second part, or null without one, names the table, while the asset is looked up by
        // the full name: Chapter_A reads its own asset into a table of DRChapter rows.
        dataTableComponent.CreateDataTable(rowClass, parts.ElementAtOrDefault(1))
            .ReadData(AssetUtility.GetDataTableAsset(dataTableName, fromBytes: true), Constant.AssetPriority.DataTable, userData);
    }

    /// <summary>
    /// The match is case-sensitive, and the result is null when no class has that name.
    /// </summary>
    public static Type? FindRowClass(string tableName) => typeof(TableRow).Assembly.GetType(DataRowClassPrefixName + tableName);

    public static int ParseInt32(string value) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// The point is the decimal mark and an exponent is allowed; a comma throws FormatException.
    /// </summary>
    public static float ParseSingle(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vector2 ParseVector2(string value) => new(ParseParts(value, 2, ParseSingle));

    public static Vector3 ParseVector3(string value) => new(ParseParts(value, 3, ParseSingle));

    public static Vector4 ParseVector4(string value) => new(ParseParts(value, 4, ParseSingle));

    public static Quaternion ParseQuaternion(string value) => ParseVector4(value).AsQuaternion();

    public static Rect ParseRect(string value)
    {
        var parts = ParseVector4(value);
        return new Rect(parts.X, parts.Y, parts.Z, parts.W);
    }

    public static Color ParseColor(string value)
    {
        var parts = ParseVector4(value);
        return new Color(parts.X, parts.Y, parts.Z, parts.W);
    }

    /// <summary>
    /// Each part must lie within 0 to 255; 256 throws OverflowException.
    /// </summary>
    public static Color32 ParseColor32(string value)
    {
        var parts = ParseParts(value, 4, part => byte.Parse(part, CultureInfo.InvariantCulture));
        return new Color32(parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>
    /// An empty string throws here, as the split yields one empty piece, not none.
    /// </summary>
    public static int[] ParseInt32Array(string value) => Array.ConvertAll(ParseStringArray(value), ParseInt32);

    public static float[] ParseSingleArray(string value) => Array.ConvertAll(ParseStringArray(value), ParseSingle);

    public static string[] ParseStringArray(string value) => value.Split(',');

    /// <summary>
    /// Parts beyond the count are ignored: 1,2,3,4 read as a Vector3 gives 1, 2 and 3.
    /// </summary>
    private static T[] ParseParts<T>(string value, int count, Converter<string, T> parse) =>
        ParseStringArray(value) is var parts && parts.Length >= count
            ? Array.ConvertAll(parts[..count], parse)
            : throw new FormatException($"'{value}' has fewer than {count} parts.");
}
