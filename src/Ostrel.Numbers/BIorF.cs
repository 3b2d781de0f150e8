using System.Globalization;

namespace Ostrel;

/// <summary>
/// An amount of money or goods, held twice: as an integer of any size and as a float. Arithmetic runs on the floats while their
/// result is finite, and on the integers beyond that. Compare amounts by <see cref="bi"/>.
/// </summary>
public readonly struct BIorF
{
    /// <summary>Beyond the float range, factors and small quotients count with four decimal places.</summary>
    private const int Scale = 10_000;

    private const int LargestQuotientWithDecimals = 1_000;
    private const int LargestShownAsFloat = 1_000_000;

    /// <summary>From here on a float has no fraction.</summary>
    private const int WholeFloats = 1 << 24;

    /// <summary>Every float times two to this power is a whole number.</summary>
    private const int FloatFractionBits = 149;

    /// <summary>The integer view: exact for amounts built from integers, else the float result cut toward zero.</summary>
    public readonly BigInteger bi;

    /// <summary>The float view: infinite once the amount is beyond the float range.</summary>
    public readonly float f;

    public BIorF(BigInteger value1, float value2)
    {
        bi = value1;
        f = value2;
    }

    public BIorF(BigInteger value) : this(value, (float)value) { }

    public BIorF(int value) : this(value, value) { }

    public BIorF(long value) : this(value, value) { }

    /// <exception cref="OverflowException">The value is infinite or not a number.</exception>
    public BIorF(float value) : this(MathF.Abs(value) < long.MaxValue ? (long)value : new BigInteger(value), value) { }

    /// <exception cref="FormatException">The text is not a plain decimal integer.</exception>
    public BIorF(string value)
    {
        bi = BigInteger.Parse(value, CultureInfo.InvariantCulture);
        f = float.TryParse(value, CultureInfo.InvariantCulture, out var parsed) && float.IsFinite(parsed) ? parsed : float.PositiveInfinity;
    }

    public static explicit operator BIorF(float value) => new(value);

    public static explicit operator BIorF(BigInteger value) => new(value);

    public static explicit operator int(BIorF value) => (int)value.bi;

    public static BIorF operator +(BIorF value) => value;

    public static BIorF operator -(BIorF value) => new(-value.bi, -value.f);

    public static BIorF operator +(BIorF left, BIorF right)
    {
        var sum = left.f + right.f;
        return float.IsFinite(sum) ? new BIorF(sum) : new BIorF(left.bi + right.bi);
    }

    public static BIorF operator -(BIorF left, BIorF right)
    {
        var difference = left.f - right.f;
        return float.IsFinite(difference) ? new BIorF(difference) : new BIorF(left.bi - right.bi);
    }

    public static BIorF operator *(BIorF left, BIorF right)
    {
        if (float.IsInfinity(left.f))
            return float.IsInfinity(right.f) ? new BIorF(left.bi * right.bi) : ScaledProduct(left.bi, right.f);
        if (float.IsInfinity(right.f))
            return ScaledProduct(right.bi, left.f);

        var product = left.f * right.f;
        if (!float.IsInfinity(product))
            return new BIorF(product);
        return left.f < right.f ? ScaledProduct(right.bi, left.f) : ScaledProduct(left.bi, right.f);
    }

    /// <exception cref="OverflowException">The divisor is zero.</exception>
    public static BIorF operator /(BIorF left, BIorF right)
    {
        if (float.IsInfinity(right.f))
            return DivideByHuge(left.bi, right.bi);
        if (right.f == 0)
            throw new OverflowException("An amount was divided by zero.");

        var quotient = left.f / right.f;
        return float.IsInfinity(quotient) ? DivideHuge(left.bi, right) : new BIorF(quotient);
    }

    public static BIorF Max(BIorF left, BIorF right) =>
        (left.bi == right.bi ? EitherIsHuge(left, right) || left.f > right.f : left.bi > right.bi) ? left : right;

    public static BIorF Min(BIorF left, BIorF right) =>
        (left.bi == right.bi ? EitherIsHuge(left, right) || left.f < right.f : left.bi < right.bi) ? left : right;

    public static BIorF Sum(IEnumerable<BIorF> source) => source.Aggregate(new BIorF(0), static (sum, amount) => sum + amount);

    public override string ToString() => BigInteger.Abs(bi) > LargestShownAsFloat
        ? bi.ToString(CultureInfo.InvariantCulture)
        : IntStringUtility.Format(f, "G");

    private static bool EitherIsHuge(BIorF left, BIorF right) => float.IsInfinity(left.f) || float.IsInfinity(right.f);

    private static BIorF ScaledProduct(BigInteger big, float small) => new(big * new BigInteger((decimal)small * Scale) / Scale);

    private static BIorF DivideByHuge(BigInteger dividend, BigInteger divisor)
    {
        var scaled = dividend * Scale / divisor;
        return BigInteger.Abs(scaled) > LargestQuotientWithDecimals * Scale
            ? new BIorF(dividend / divisor)
            : new BIorF((float)scaled / Scale);
    }

    private static BIorF DivideHuge(BigInteger dividend, BIorF divisor)
    {
        // A small divisor has its fraction in the float view; a large one has its low digits in the integer view.
        if (MathF.Abs(divisor.f) < WholeFloats)
            return new BIorF((dividend << FloatFractionBits) / new BigInteger(Math.ScaleB(divisor.f, FloatFractionBits)));

        var whole = dividend / divisor.bi;
        return BigInteger.Abs(whole) < WholeFloats ? new BIorF((float)((double)dividend / (double)divisor.bi)) : new BIorF(whole);
    }
}
