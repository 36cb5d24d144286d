namespace Kelm.Game.Core.Numbers;

/// <summary>Applies single-precision factors to amounts, in fixed point.</summary>
public static class BigIntegerExtension
{
    private const int PerDivide = 100;
    private const int PerDivideHalf = 50;

    /// <summary>The product, truncated towards zero.</summary>
    public static BigInteger FloatMultiply(this BigInteger number, float factor, int precision = 100_000) =>
        number * new BigInteger(precision * factor) / precision;

    /// <summary>The quotient, with positive halves rounded up.</summary>
    public static BigInteger FloatDivide(this BigInteger number, float factor, int precision = 1_000_000_000)
    {
        var hundredths = number * precision * PerDivide / new BigInteger(precision * factor);
        var (whole, rest) = BigInteger.DivRem(hundredths, PerDivide);
        return rest >= PerDivideHalf ? whole + 1 : whole;
    }
}
