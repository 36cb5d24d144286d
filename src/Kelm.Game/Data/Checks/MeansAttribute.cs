using System.Globalization;

namespace Kelm.Game.Data.Checks;

/// <summary>A number held to the range of what it stands for. Every bound of every meaning is written here, once.</summary>
public sealed class MeansAttribute(Meaning meaning) : CheckedAttribute
{
    /// <summary>Far above any multiplier that the game plays with, and low enough that no product of them runs away.</summary>
    public const double MaxFactor = 1000;

    /// <summary>Thirty days: longer than any timer, walk or skip, and short enough that no skip pays an age of income.</summary>
    public const double MaxSeconds = 30 * 24 * 3600;

    public Meaning Meaning => meaning;

    /// <summary>What is wrong with a number that stands for that meaning, or null.</summary>
    public static string? FindProblem(Meaning meaning, double number, bool isOptional = false) => meaning switch
    {
        _ when !double.IsFinite(number) => "must be a finite number",
        _ when isOptional && number == 0 => null,
        Meaning.Amount when number < 0 => "is an amount, so not below 0",
        Meaning.Price when number < 0 => "is a price, so not below 0",
        Meaning.Factor when number is <= 0 or > MaxFactor => $"is a factor, so above 0 and at most {MaxFactor}",
        Meaning.Discount when number is < 0 or >= 1 => "is a discount, so from 0 to below 1",
        Meaning.Time when number is <= 0 or > MaxSeconds => $"is a time, so above 0 and at most {MaxSeconds} s",
        _ => null,
    };

    public override string? FindProblem(object value, CheckContext context) =>
        FindProblem(meaning, ToDouble(value), IsOptional);

    internal static double ToDouble(object value) => value switch
    {
        BigInteger big => (double)big,
        string text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : double.NaN,
        _ => Convert.ToDouble(value, CultureInfo.InvariantCulture),
    };
}
