/*
 * Pins down the arithmetic of BIorF, which shows one amount as an integer, bi, and as a float, f.
 * Most cases sit where the two views part: fractions, which bi cuts off, and amounts above about
 * 3.4 × 10^38, where f is infinite and bi alone holds the value. Ten and Amount make the powers of
 * ten, and Views lets a test compare both sides at once.
 */
using CsCheck;

namespace Ostrel.Tests;

public class BIorFTests
{
    private static BigInteger Ten(int power) => BigInteger.Pow(10, power);

    private static BIorF Amount(int power) => new(Ten(power));

    private static (BigInteger, float) Views(BIorF amount) => (amount.bi, amount.f);

    [Fact]
    public void An_integer_stays_exact_until_it_passes_through_float_arithmetic()
    {
        // This is 2^24 + 1, the first integer that a float cannot hold. The constructor keeps it
        // in bi, but adding even zero works on the floats and loses the last 1.
        var amount = new BIorF(16_777_217);
        Assert.Equal((16_777_217, 16_777_216f), Views(amount));
        Assert.Equal(16_777_216, (amount + new BIorF(0)).bi);
    }

    [Theory]
    [InlineData(-5.9f, "-5")]
    [InlineData(9.223372E18f, "9223372036854775808")]
    [InlineData(1e20f, "100000002004087734272")]
    public void A_float_is_cut_toward_zero_exactly_as_it_is_stored(float value, string digits) =>
        Assert.Equal(new BIorF(digits).bi, new BIorF(value).bi);

    [Fact]
    public void Only_plain_integer_texts_are_amounts() => Cultures.InEach(() =>
    {
        Assert.Equal((-1500, -1500f), Views(new BIorF(" -1500 ")));
        Assert.Equal((Ten(40), float.PositiveInfinity), Views(new BIorF("1" + new string('0', 40))));
        // "1.000" and "1,5" are numbers in some cultures, but they must be refused under each one.
        Assert.All(["1.5", "1,5", "1.000", "1E3", ""], text => Assert.Throws<FormatException>(() => new BIorF(text)));
        Assert.Throws<ArgumentNullException>(() => new BIorF(null!));
    });

    [Fact]
    public void Sums_cross_the_end_of_the_float_range_in_both_directions()
    {
        var large = new BIorF(3e38f);
        Assert.Equal((large.bi * 2, float.PositiveInfinity), Views(large + large));
        // Both operands have an infinite float, and infinity minus infinity is NaN, so the 7 in f
        // has to come from the integer difference.
        Assert.Equal((7, 7f), Views(new BIorF(Ten(40) + 7) - Amount(40)));
        Assert.Equal((7, 7f), Views(new BIorF(Ten(40) + 7) + -Amount(40)));
        // The fractions must survive until the end: cutting each term first would give 1 + 2 = 3.
        Assert.Equal((4, 4f), Views(BIorF.Sum([new(1.5f), new(2.5f)])));
    }

    [Fact]
    public void A_huge_product_counts_its_smaller_factor_with_four_decimals()
    {
        // The integer of 1.5 is 1, which would lose half the product. With four decimals the
        // factor counts as 15000 / 10000, and 10^40 becomes 15 × 10^39.
        Assert.Equal(15 * Ten(39), (Amount(40) * new BIorF(1.5f)).bi);
        Assert.Equal(15 * Ten(39), (new BIorF(1.5f) * Amount(40)).bi);
        // 0.00005 is less than one unit of the fourth decimal and counts as zero.
        Assert.Equal(0, (Amount(40) * new BIorF(0.00005f)).bi);
        Assert.Equal(Ten(80), (Amount(40) * Amount(40)).bi);
        // Each factor fits a float but the product, about 6 × 10^38, does not. The smaller one
        // counts as a round 2 × 10^19, the larger as the integer that its float really stores.
        Assert.Equal((new BIorF(3e19f).bi * 2 * Ten(19), float.PositiveInfinity), Views(new BIorF(2e19f) * new BIorF(3e19f)));
    }

    [Fact]
    public void A_huge_divisor_leaves_four_decimals_on_a_small_quotient()
    {
        Assert.Equal((1, 1f), Views(Amount(40) / Amount(40)));
        // One third keeps four decimals in f, while bi is cut to 0. Dividing the two infinite
        // floats would give NaN.
        Assert.Equal((0, 0.3333f), Views(Amount(40) / new BIorF(3 * Ten(40))));
        Assert.Equal((0, 0f), Views(Amount(30) / Amount(40)));
        Assert.Equal(100_000_000, (Amount(48) / Amount(40)).bi);
    }

    [Fact]
    public void A_huge_amount_over_a_finite_one_gives_the_true_quotient()
    {
        Assert.Equal((Ten(34), 1e34f), Views(Amount(40) / Amount(6)));
        Assert.Equal(Ten(10), (Amount(40) / Amount(30)).bi);
        // The divisor's integer is 0, so the quotient has to use its fraction: 10^40 / -0.25 is -4
        // × 10^40.
        Assert.Equal(-4 * Ten(40), (Amount(40) / new BIorF(-0.25f)).bi);
        Assert.Equal((2, 2.5f), Views(new BIorF(5 * Ten(38)) / new BIorF(2 * Ten(38))));

        // 39 is the first power of ten past the float range. The quotient must match BigInteger
        // division to the last digit, although a float cannot hold most long divisors.
        Gen.Select(Gen.Int[39, 200], Gen.Long[1, long.MaxValue])
            .Sample((power, divisor) => (Amount(power) / new BIorF(divisor)).bi == Ten(power) / divisor);
    }

    [Fact]
    public void What_has_no_value_overflows() => Assert.All<Func<object>>(
        [
            () => new BIorF(float.NaN),
            () => new BIorF(float.NegativeInfinity),
            () => new BIorF(1) / new BIorF(0),
            () => new BIorF(0) / new BIorF(0),
            () => Amount(40) / new BIorF(0),
            () => Amount(40) * Amount(30),
            () => (int)Amount(10),
        ],
        operation => Assert.Throws<OverflowException>(operation));

    [Fact]
    public void Max_and_Min_look_at_the_fraction_only_when_the_integers_are_equal()
    {
        // Both have the integer 5, so only the fraction tells them apart. Each pair is tried in
        // both orders, as a tie settled by position would pass one of them.
        BIorF low = new(5.2f), high = new(5.7f);
        Assert.Equal((high, high), (BIorF.Max(low, high), BIorF.Max(high, low)));
        Assert.Equal((low, low), (BIorF.Min(low, high), BIorF.Min(high, low)));
        // Both floats are infinite here and compare as equal, so the integers must decide.
        Assert.Equal(Ten(41), BIorF.Max(Amount(40), Amount(41)).bi);
        Assert.Equal(Ten(40), BIorF.Min(Amount(41), Amount(40)).bi);
    }

    [Fact]
    public void An_amount_prints_its_float_up_to_a_million_and_its_integer_beyond() => Cultures.InEach(() =>
        Assert.Equal(
            ["-2.5", "0", "1000000", "1000001", "-16777217"],
            new BIorF[] { new(-2.5f), -new BIorF(0), new(1_000_000), new(1_000_001), new(-16_777_217) }.Select(each => $"{each}")));
}
