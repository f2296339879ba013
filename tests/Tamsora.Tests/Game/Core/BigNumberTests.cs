/*
 * Pins the arithmetic, comparisons and text of BigNumber, a mantissa paired with a power of 1000,
 * so (1.5, 1) is 1,500. Fixed rows cover the edges of each operation, while generated pairs check
 * the comparisons against exact BigInteger values. EngineRun is started just where a logged error
 * is read.
 */
using CsCheck;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public class BigNumberTests
{
    /// <summary>
    /// The unit moves up once the mantissa passes 1000, so 600 * 2 gives (1.2, 1) while 500 * 2
    /// stays (1000, 0). It moves down below 1: (1, 1) * 0.5 gives (500, 0). Subtraction within a
    /// unit stops at 0, as 2 - 5 shows.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "+", 2, 0, 1.001, 1)]
    [InlineData(1, 2, "+", 500, 0, 1.0005, 2)]
    [InlineData(1, 1, "+ plain", 500, 0, 1.5, 1)]
    [InlineData(0, 0, "+ plain", 2500, 0, 2.5, 1)]
    [InlineData(5, 1, "-", 3000, 0, 2, 1)]
    [InlineData(2, 0, "-", 5, 0, 0, 0)]
    [InlineData(1, 7, "-", 1, 0, 1, 7)]
    [InlineData(1000, 0, "-", 1, 1, 0, 0)]
    [InlineData(2, 1, "*", 3, 2, 6, 3)]
    [InlineData(1, 1, "* plain", 0.5, 0, 500, 0)]
    [InlineData(600, 0, "* plain", 2, 0, 1.2, 1)]
    [InlineData(500, 0, "* plain", 2, 0, 1000, 0)]
    public void Arithmetic_changes_the_receiver(
        double a, int aUnit, string operation, double b, int bUnit, double number, int unit)
    {
        var (receiver, operand) = (new BigNumber(a, aUnit), new BigNumber(b, bUnit));

        // The plain forms take b alone and ignore bUnit; a misspelt operation would fall through
        // to the last one.
        var result = operation switch
        {
            "+" => receiver.Add(operand),
            "+ plain" => receiver.Add(b),
            "-" => receiver.Minus(operand),
            "*" => receiver.Times(operand),
            _ => receiver.Times(b),
        };

        Assert.Same(receiver, result);
        Assert.Equal(number, result.number, precision: 9);
        Assert.Equal(unit, result.units);
    }

    [Fact]
    public void Subtracting_a_larger_unit_is_reported_and_ignored()
    {
        using var run = new EngineRun();

        Assert.Equal(5, new BigNumber(5, 0).Minus(new BigNumber(1, 1)).GetDoubleValue());
        Assert.Equal(["BigNumber Minus Error!!!!!!"], run.Errors);
    }

    [Fact]
    public void Comparisons_go_by_value_whatever_the_units()
    {
        // Mantissas of 1000 and more give equal amounts in different units, such as (1000, 0) and
        // (1, 1).
        int[] mantissas = [0, 1, 2, 500, 1000, 2000, 1_000_000];
        var amounts = Gen.Select(Gen.Int[0, 6].Select(i => mantissas[i]), Gen.Int[0, 3]);

        Gen.Select(amounts, amounts).Sample((a, b) =>
        {
            int order = Exact(a).CompareTo(Exact(b));
            Assert.Equal(order >= 0, Big(a).IsBiggerThan(Big(b)));
            Assert.Equal(order > 0, Big(a).IsBiggerAndNotEquals(Big(b)));
            Assert.Equal(order > 0, Big(a).IsBiggerAndNotEqualsRelative(Big(b)));
        }, iter: 3000);

        static BigInteger Exact((int Number, int Unit) x) => x.Number * BigInteger.Pow(1000, x.Unit);
        static BigNumber Big((int Number, int Unit) x) => new(x.Number, x.Unit);
    }

    [Fact]
    public void The_leaderboards_comparison_sees_two_decimals()
    {
        // Both round to 1.00 and count as equal, while 1.006 rounds to 1.01.
        Assert.False(new BigNumber(1.004, 1).IsBiggerAndNotEqualsRelative(new BigNumber(1.001, 1)));
        Assert.True(new BigNumber(1.006, 1).IsBiggerAndNotEqualsRelative(new BigNumber(1.001, 1)));
    }

    [Fact]
    public void A_mantissa_that_is_not_finite_hangs_nothing()
    {
        // Infinity divided by 1000 is still infinity, so a loop that scales until the mantissa
        // fits would never end.
        Assert.True(new BigNumber(double.PositiveInfinity, 0).Times(2).IsBiggerThan(new BigNumber(5, 9)));
        Assert.False(new BigNumber(double.NaN, 3).IsBiggerThan(new BigNumber()));
    }

    /// <summary>
    /// The share stays between 0 and 1: 5M of 3K gives 1. Two units apart, 5K of 3 billion gives
    /// exactly 0, as the floats are compared without tolerance.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1, 1, 0.5f)]
    [InlineData(5, 1, 3, 3, 0)]
    [InlineData(5, 2, 3, 1, 1)]
    [InlineData(0, 1, 500, 0, 0)]
    public void Percent_fills_a_bar(double a, int aUnit, double b, int bUnit, float share) =>
        Assert.Equal(share, new BigNumber(a, aUnit).Percent(new BigNumber(b, bUnit)));

    /// <summary>
    /// Decimals are chosen before rounding, so 9.996 becomes 10.00K, and 999.6 rounds to 1,000K
    /// without moving to the next suffix. ToString does move 2,500K up, to 3M.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, "1.50K", "2K")]
    [InlineData(12.04, 2, "12M", "12M")]
    [InlineData(12.34, 2, "12.3M", "12M")]
    [InlineData(5.03, 0, "5", "5")]
    [InlineData(999.6, 1, "1,000K", "1,000K")]
    [InlineData(1234.5, 0, "1,235", "1,235")]
    [InlineData(9.996, 1, "10.00K", "10K")]
    [InlineData(2500, 1, "2,500K", "3M")]
    [InlineData(5, 13, "5jj", "5jj")]
    [InlineData(5, 28, "527", "527")]
    public void Amounts_are_written_with_a_suffix(double number, int unit, string brief, string whole)
    {
        var amount = new BigNumber(number, unit);

        Assert.Equal((brief, whole), (amount.To3LengthString(), amount.ToString()));
    }
}
