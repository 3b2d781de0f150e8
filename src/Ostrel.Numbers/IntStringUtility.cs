using System.Globalization;

namespace Ostrel;

/// <summary>Short texts for amounts, such as "12.3K" or "2.5ab". They are the same in every culture.</summary>
public static class IntStringUtility
{
    private const int GroupLength = 3;
    private const int SmallestWithUnit = 1000;

    public static IReadOnlyList<string> UnitSymbol { get; } = ["", "K", "M", "B", "T"];

    /// <summary>The letters of the two-letter units that follow "T".</summary>
    public static IReadOnlyList<string> UnitSymbol2 { get; } = [.. "abcdefghijklmnopqrstuvwxyz".Select(char.ToString)];

    /// <summary>The text of money: a whole number below a thousand, and at most one decimal before a unit.</summary>
    public static string BIorFToString3Point01(BIorF number) => HasUnit(number) ? Abbreviate(number.bi, 1) : Format(number.f, "0");

    /// <summary>The text of task progress: three significant digits.</summary>
    public static string BIorFToString3(BIorF number) => HasUnit(number)
        ? BigIntegerToString3WithoutZero(number.bi)
        : Format(number.f, MathF.Abs(number.f) switch { >= 100 => "0", >= 10 => "0.#", _ => "0.##" });

    public static string BigIntegerToString3WithoutZero(BigInteger number) => Abbreviate(number, 2);

    /// <summary>The unit of a number with so many digits. Past "zz" it is a power of ten, such as "e2043".</summary>
    public static string GetUnitSymbol(int numLength)
    {
        var groups = (numLength - 1) / GroupLength;
        if (groups < UnitSymbol.Count)
            return UnitSymbol[groups];

        var (first, second) = Math.DivRem(groups - UnitSymbol.Count, UnitSymbol2.Count);
        return first < UnitSymbol2.Count ? UnitSymbol2[first] + UnitSymbol2[second] : $"e{groups * GroupLength}";
    }

    /// <summary>Formats a float, without the minus sign that .NET leaves on a value that rounds to zero.</summary>
    internal static string Format(float value, string format)
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        return text == "-0" ? "0" : text;
    }

    private static bool HasUnit(BIorF number) => number.bi >= SmallestWithUnit || number.bi <= -SmallestWithUnit;

    /// <summary>Digits are cut, never rounded, so that a balance never looks larger than it is.</summary>
    private static string Abbreviate(BigInteger number, int maxDecimals)
    {
        var digits = BigInteger.Abs(number).ToString(CultureInfo.InvariantCulture).AsSpan();
        var leading = (digits.Length - 1) % GroupLength + 1;
        var shown = Math.Min(digits.Length, Math.Min(GroupLength, leading + maxDecimals));
        var decimals = digits[leading..shown].TrimEnd('0');
        return $"{(number.Sign < 0 ? "-" : "")}{digits[..leading]}{(decimals.IsEmpty ? "" : ".")}{decimals}{GetUnitSymbol(digits.Length)}";
    }
}
