/*
 * Checks the two short texts of an amount, the money text from BIorFToString3Point01 and the
 * progress text from BIorFToString3. Both round below a thousand and cut above it, and they differ
 * in how many decimals they keep. AssertTexts compares the two together, under each culture.
 */
using static Ostrel.IntStringUtility;

namespace Ostrel.Tests;

public class IntStringUtilityTests
{
    [Theory]
    [InlineData(2.5f, "3", "2.5")]
    [InlineData(5.678f, "6", "5.68")]
    [InlineData(-12.34f, "-12", "-12.3")]
    [InlineData(12.34f, "12", "12.3")]
    [InlineData(123.4f, "123", "123")]
    [InlineData(999.6f, "1000", "1000")]
    [InlineData(3 - 3.2988f, "0", "-0.3")]
    [InlineData(-0.001f, "0", "0")]
    public void Amounts_below_a_thousand_are_rounded_and_zero_has_no_sign(float amount, string money, string progress) =>
        AssertTexts(new BIorF(amount), money, progress);

    [Theory]
    [InlineData("1000", "1K", "1K")]
    [InlineData("1004", "1K", "1K")]
    [InlineData("1034", "1K", "1.03K")]
    [InlineData("1099", "1K", "1.09K")]
    [InlineData("1204", "1.2K", "1.2K")]
    [InlineData("1234", "1.2K", "1.23K")]
    [InlineData("12045", "12K", "12K")]
    [InlineData("12345", "12.3K", "12.3K")]
    [InlineData("19999", "19.9K", "19.9K")]
    [InlineData("123456", "123K", "123K")]
    [InlineData("1.5E6", "1.5M", "1.5M")]
    [InlineData("999999999999999", "999T", "999T")]
    [InlineData("1E15", "1aa", "1aa")]
    [InlineData("2.5E18", "2.5ab", "2.5ab")]
    [InlineData("1E93", "1ba", "1ba")]
    [InlineData("1E2042", "100zz", "100zz")]
    [InlineData("1.5E2044", "15e2043", "15e2043")]
    [InlineData("-12345", "-12.3K", "-12.3K")]
    [InlineData("-123456", "-123K", "-123K")]
    public void Larger_amounts_are_cut_and_get_a_unit(string amount, string money, string progress) =>
        AssertTexts(new BIorF(NumericalValueUtility.ConvertScientificNotation(amount)), money, progress);

    private static void AssertTexts(BIorF amount, string money, string progress) =>
        Cultures.InEach(() => Assert.Equal((money, progress), (BIorFToString3Point01(amount), BIorFToString3(amount))));
}
