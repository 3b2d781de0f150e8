namespace Ostrel.Data;

/// <summary>A table cell that holds a member of an enumeration, by its exact name or its number.</summary>
internal static class EnumCell
{
    /// <summary>Any other text reads as the zero member.</summary>
    public static T OrNone<T>(string cell) where T : struct, Enum => Enum.TryParse<T>(cell, out var member) ? member : default;
}
