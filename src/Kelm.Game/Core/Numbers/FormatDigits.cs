/*
 * Shortens amounts from 100,000 up by dividing them by the largest fitting power of 1000 and
 * adding its suffix; Format picks the row and FormatTo writes the digits.
 */
using System.Globalization;

namespace Kelm.Game.Core.Numbers;

/// <summary>Short texts for large amounts, such as 123.45k.</summary>
public static class FormatDigits
{
    private const int FirstShortened = 100_000;

    private static readonly string[] Suffixes =
    [
        "k", "m", "b", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "Tre", "Qua", "Qui", "SE", "SEP", "OC", "NV", "VIG",
    ];

    /// <summary>
    /// Runs parallel to Suffixes, which must be declared first because static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly BigInteger[] Divisors = [.. Suffixes.Select((_, index) => BigInteger.Pow(1000, index + 1))];

    public static string Format(BigInteger value, bool isUsePoint = true)
    {
        if (value < FirstShortened)
            return value.ToString(CultureInfo.InvariantCulture);

        var row = Divisors.Length - 1;
        // Ends at the first row at the latest, since the value is at least 100,000 and that
        // divisor is 1000.
        while (value < Divisors[row])
            row--;
        return FormatTo(value, Divisors[row], Suffixes[row], isUsePoint);
    }

    /// <summary>The value in units of <paramref name="digits"/>, cut off (never rounded) after two decimals.</summary>
    public static string FormatTo(BigInteger value, BigInteger digits, string name, bool isUsePoint)
    {
        // Scaling by 100 first keeps two decimals in whole numbers: 123,456 becomes 12,345, which
        // splits into 123 and 45 for 123.45k.
        var (whole, rest) = BigInteger.DivRem(value * 100 / digits, 100);
        var hundredths = isUsePoint ? (int)rest : 0;
        return hundredths == 0 ? string.Create(CultureInfo.InvariantCulture, $"{whole}{name}")
            : hundredths % 10 == 0 ? string.Create(CultureInfo.InvariantCulture, $"{whole}.{hundredths / 10}{name}")
            : string.Create(CultureInfo.InvariantCulture, $"{whole}.{hundredths:00}{name}");
    }
}
