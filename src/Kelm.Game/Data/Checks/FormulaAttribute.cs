using System.Collections.Concurrent;
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Levels;

namespace Kelm.Game.Data.Checks;

/// <summary>
/// A formula over the level and, where <see cref="HasCount"/> is set, the number of purchases. Anywhere in its table it
/// gives no negative, which as a price would pay the buyer.
/// </summary>
public sealed class FormulaAttribute : CheckedAttribute
{
    private static readonly int[] sampleLevels = [0, 1, 2, 11];

    // Every level where tables change fastest, and then every tenth: a formula is a smooth curve, not a trap.
    private static readonly int[] tableLevels =
        [.. Enumerable.Range(0, 100), .. Enumerable.Range(10, IUpgradable.LastLevel / 10 - 9).Select(step => step * 10)];

    // The same formulas come back in every check, and the remote values mostly repeat the stored ones.
    private static readonly ConcurrentDictionary<(string Formula, bool HasCount), string?> problems = new();

    public bool HasCount { get; set; }

    public override string? FindProblem(object value, CheckContext context) =>
        problems.GetOrAdd(((string)value, HasCount), key => FindProblem(key.Formula));

    private string? FindProblem(string formula)
    {
        if (formula.Length == 0 || formula.Count(c => c == '(') != formula.Count(c => c == ')'))
            return $"the formula \"{formula}\" is empty or its brackets do not match";

        try
        {
            if (Array.FindIndex(sampleLevels, level => !double.IsFinite(Evaluate(formula, level, level))) is var index and >= 0)
                return $"the formula \"{formula}\" fails: it has no finite value at level {sampleLevels[index]}";

            return FindNegative(formula) is var (level, count)
                ? $"the formula \"{formula}\" is below 0 at level {level}{(HasCount ? $" after {count} purchases" : "")}"
                : null;
        }
        catch (FormatException error)
        {
            return $"the formula \"{formula}\" fails: {error.Message}";
        }
    }

    // Past the point where a curve has no finite value the game cannot go, so only finite values count.
    private (int Level, int Count)? FindNegative(string formula)
    {
        var points = HasCount
            ? tableLevels.SelectMany(step => new[] { (step, 0), (0, step), (step, step), (step, IUpgradable.LastLevel) })
            : tableLevels.Select(step => (step, 0));
        foreach (var (level, count) in points)
        {
            if (Evaluate(formula, level, count) < 0)
                return (level, count);
        }

        return null;
    }

    private double Evaluate(string formula, int level, int count)
    {
        var text = MathParser.PreprocessExpression(formula, level.ToString(CultureInfo.InvariantCulture));
        return MathParser.Evaluate(HasCount ? MathParser.PreprocessExpression2(text, count.ToString(CultureInfo.InvariantCulture)) : text);
    }
}
