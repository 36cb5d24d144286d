/*
 * Pins the rounding and edge cases of the game's number code: shortened amounts, products and
 * quotients of big integers, text formulas, random draws and time texts. The tests call the
 * helpers directly and compare exact results. Those about randomness first put a FixedRandom into
 * the shared KelmRandom.Source, so the draw is known before the helper asks for it.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;

namespace Kelm.Tests.Core;

public sealed class NumberTests : StageTest
{
    [Theory]
    [InlineData("99999", "99999")]
    [InlineData("-5000000", "-5000000")]
    [InlineData("100000", "100k")]
    [InlineData("123050", "123.05k")]
    [InlineData("123500", "123.5k")]
    [InlineData("999999", "999.99k")]
    [InlineData("12050000", "12.05m")]
    [InlineData("2E21", "2s")]
    [InlineData("2E24", "2S")]
    [InlineData("1E42", "1Tre")]
    [InlineData("1E66", "1000VIG")]
    public void Amounts_are_shortened_by_cutting_off(string amount, string text) =>
        Assert.Equal(text, FormatDigits.Format(BigInteger.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture)));

    [Fact]
    public void Products_truncate_and_quotients_round_half_up()
    {
        Assert.Equal(3, new BigInteger(7).FloatMultiply(0.5f));
        Assert.Equal(333 * BigInteger.Pow(10, 40), BigInteger.Pow(10, 43).FloatMultiply(0.333f));
        BigInteger ten = 10;
        // A half goes towards positive infinity: 10/4 = 2.5 gives 3, but -2.5 gives -2.
        Assert.Equal([3, 3, -2], [ten.FloatDivide(3), ten.FloatDivide(4), (-ten).FloatDivide(4)]);
    }

    /// <summary>
    /// 8/4/2 is read as 8/(4/2) = 4 and 2p3*2 as 2 to the power 3*2 = 64, while 10-3-2 still runs
    /// from the left. Rounding up takes -2.5 to -2.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("10-3-2", 5)]
    [InlineData("8/4/2", 4)]
    [InlineData("2p3*2", 64)]
    [InlineData("1-3.5", -2)]
    [InlineData("(2+3)*4", 20)]
    [InlineData("2*(3+1)+1", 9)]
    [InlineData("100*1.15pLVL", 405)]
    [InlineData("1E3 + CNT * e", 1009)]
    public void Formulas_group_products_from_the_right_and_round_up(string formula, int value) =>
        Assert.Equal(value, MathParser.Calculate(formula, level: 10, countBuy: 3));

    [Fact]
    public void A_broken_formula_is_reported()
    {
        Assert.Throws<FormatException>(() => MathParser.Calculate("-1"));
        Assert.Equal(0, MathParser.Calculate("1/0"));
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Theory]
    [InlineData(0.5, new float[] { 1, 1, 2 }, 2)]
    [InlineData(0.999999999, new float[] { 0, 1, 1 }, 1)]
    [InlineData(0.3, new float[] { 0, 0 }, 0)]
    [InlineData(0.3, new float[0], -1)]
    public void The_weighted_draw_never_falls_back_on_a_weight_of_zero(double draw, float[] weights, int index)
    {
        // Weights 1, 1, 2 add up to 4, so a draw of 0.5 lands on 2, just where the third weight
        // begins.
        KelmRandom.Source = new FixedRandom(draw);
        Assert.Equal(index, P.Get.GetRandomIndexFromProbabilityArray(weights));
    }

    [Fact]
    public void The_highest_draw_stays_inside_its_range()
    {
        // As a float this draw rounds to 1, so the float range reaches its upper end, while the
        // integer range stops at 4.
        KelmRandom.Source = new FixedRandom(0.999999999);
        Assert.Equal(4, KelmRandom.Range(0, 5));
        Assert.Equal(5, KelmRandom.Range(0f, 5f));
        Assert.Throws<ArgumentException>(() => KelmRandom.Range(5, 5));
    }

    [Theory]
    [InlineData(0, "00:00", "0s")]
    [InlineData(120, "02:00", "2m")]
    [InlineData(125, "02:05", "2m 5s")]
    [InlineData(3725, "01:02:05", "1h 2m ")]
    [InlineData(360_005, "100:00:05", "100h")]
    public void Times_read_as_a_clock_or_in_units(int seconds, string clock, string units) =>
        Assert.Equal((clock, units), (P.Get.FormatTimePoint(seconds), P.Get.FormatTime(seconds)));

    /// <summary>
    /// Only NextDouble is fixed; Next would still follow the seed.
    /// </summary>
    private sealed class FixedRandom(double draw) : Random(0)
    {
        public override double NextDouble() => draw;
    }
}
