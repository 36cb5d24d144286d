using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Data.Checks;

/// <summary>A formula over the level and, where <see cref="HasCount"/> is set, the number of purchases.</summary>
public sealed class FormulaAttribute : CheckedAttribute
{
    private static readonly string[] sampleLevels = ["0", "1", "2", "11"];

    public bool HasCount { get; set; }

    public override string? FindProblem(object value, CheckContext context)
    {
        var formula = (string)value;
        if (formula.Length == 0 || formula.Count(c => c == '(') != formula.Count(c => c == ')'))
            return $"the formula \"{formula}\" is empty or its brackets do not match";

        try
        {
            var level = Array.Find(sampleLevels, level => !double.IsFinite(Evaluate(formula, level)));
            return level is null ? null : $"the formula \"{formula}\" fails: it has no finite value at level {level}";
        }
        catch (FormatException error)
        {
            return $"the formula \"{formula}\" fails: {error.Message}";
        }
    }

    private double Evaluate(string formula, string level)
    {
        var text = MathParser.PreprocessExpression(formula, level);
        return MathParser.Evaluate(HasCount ? MathParser.PreprocessExpression2(text, level) : text);
    }
}
