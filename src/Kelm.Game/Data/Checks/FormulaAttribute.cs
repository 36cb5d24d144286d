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

        // The parser answers a division by zero with a logged error, not an exception.
        string? problem = null;
        var thread = Environment.CurrentManagedThreadId;
        Log.onEntry.Add(Overhear);
        try
        {
            foreach (var level in sampleLevels)
            {
                var text = MathParser.PreprocessExpression(formula, level);
                MathParser.Calculate(HasCount ? MathParser.PreprocessExpression2(text, level) : text);
            }
        }
        catch (FormatException error)
        {
            problem = error.Message;
        }
        finally
        {
            Log.onEntry.Remove(Overhear);
        }

        return problem is null ? null : $"the formula \"{formula}\" fails: {problem}";

        void Overhear(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && thread == Environment.CurrentManagedThreadId)
                problem = entry.Message;
        }
    }
}
