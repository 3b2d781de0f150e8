using System.Globalization;

namespace Ostrel;

/// <summary>The parts of the balance that are computed rather than read from the tables.</summary>
public static partial class NumericalValueUtility
{
    /// <summary>Growth factors are integers with four decimal places, so that their powers keep every digit.</summary>
    private const int Scale = 10_000;

    private const int SecondsPerMinute = 60;

    private const float RepositoryBaseCost = 6.228f;
    private const float RepositoryCostExponent = 0.469f;
    private const int RepositoryScaledGrowth = 15_983;
    private const int RepositoryLastFloatLevel = 20;

    private const float HoneyStorageBaseCost = 3.2988f;
    private const int HoneyStorageScaledGrowth = 15_000;

    /// <summary>Far beyond any amount that has a unit; a larger exponent is a garbled text, not a number to write out.</summary>
    private const int LargestExponent = 100_000;

    public static int PlantRepositoryCapacity(int level) => 12 * level + 84;

    public static BIorF UpgradePlantRepositoryLevelCost(int level)
    {
        float nextCapacity = PlantRepositoryCapacity(level + 1);
        float referenceCapacity = 10 * level + 100;
        if (level <= RepositoryLastFloatLevel)
        {
            var cost = MathF.Exp(level * RepositoryCostExponent) * RepositoryBaseCost * nextCapacity / referenceCapacity;
            return new BIorF(new BigInteger(cost));
        }

        var growth = new BIorF(Grow(1, RepositoryScaledGrowth, level));
        return growth * new BIorF(RepositoryBaseCost) * new BIorF(nextCapacity) / new BIorF(referenceCapacity);
    }

    public static BIorF HoneyStorageVolume(int level) => new(50 * level + 950);

    public static BIorF HoneyStorageUpgradeCost(int level) =>
        new BIorF(HoneyStorageBaseCost) * new BIorF(Grow(1, HoneyStorageScaledGrowth, level));

    /// <summary>Jars per minute.</summary>
    public static float HoneyProductivity(int beeCount, float pastureTime) => beeCount / pastureTime * SecondsPerMinute;

    public static float HoneyProducePerMin(int beeCount, float pastureTime, float honeyPerJar) =>
        HoneyProductivity(beeCount, pastureTime) * honeyPerJar;

    /// <summary>Writes a text such as "1.5E3" out as "1500". An empty text or a malformed exponent gives "0".</summary>
    public static string ConvertScientificNotation(string? scientificNotation)
    {
        if (string.IsNullOrEmpty(scientificNotation))
            return "0";

        var parts = scientificNotation.Split('E', 'e');
        if (parts.Length == 1)
            return scientificNotation;
        if (parts.Length > 2 || !int.TryParse(parts[1].TrimStart('+'), CultureInfo.InvariantCulture, out var exponent)
            || exponent is > LargestExponent or < -LargestExponent)
            return "0";

        var sign = parts[0] is ['+' or '-', ..] ? parts[0][..1] : "";
        var digits = parts[0][sign.Length..];
        if (digits.Split('.', 2) is [var whole, var fraction])
        {
            fraction = fraction.TrimEnd('0');
            digits = whole + fraction;
            exponent -= fraction.Length;
        }

        if (exponent >= 0)
            return sign + digits + new string('0', exponent);

        digits = digits.PadLeft(1 - exponent, '0');
        return sign + digits.Insert(digits.Length + exponent, ".");
    }

    /// <summary>A value after so many steps of growth, cut once at the end. Negative steps shrink it.</summary>
    private static BigInteger Grow(long value, int scaledGrowth, int steps) => steps >= 0
        ? value * BigInteger.Pow(scaledGrowth, steps) / BigInteger.Pow(Scale, steps)
        : value * BigInteger.Pow(Scale, -steps) / BigInteger.Pow(scaledGrowth, -steps);
}
