using System.Globalization;

namespace Kelm.Game.Data.Checks;

/// <summary>A number that the game divides by, or that is of no use unless above zero.</summary>
public sealed class PositiveAttribute : CheckedAttribute
{
    public override string? FindProblem(object value, CheckContext context) =>
        Convert.ToDouble(value, CultureInfo.InvariantCulture) > 0 ? null : "must be above 0";
}
