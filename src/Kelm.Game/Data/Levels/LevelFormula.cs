using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Levels;

/// <summary>A formula over the level that is worked out once for each level asked for.</summary>
public abstract class LevelFormula
{
    private readonly Dictionary<int, BigInteger> results = [];

    [Formula]
    public string Formula
    {
        get;
        set
        {
            field = value;
            results.Clear();
        }
    } = "";

    public BigInteger At(int level)
    {
        if (!results.TryGetValue(level, out var result))
        {
            var text = MathParser.PreprocessExpression(Formula, level.ToString(CultureInfo.InvariantCulture));
            results[level] = result = MathParser.Calculate(text);
        }

        return result;
    }
}
