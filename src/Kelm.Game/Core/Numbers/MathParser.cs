/*
 * Turns a formula text into a number in two stages: placeholders are replaced as plain text, then
 * Evaluate splits the result into tokens and works through them with a stack of numbers and a
 * stack of operators. Walk does the arithmetic, and Calculate rounds the outcome up to a whole
 * amount.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelm.Game.Core.Numbers;

/// <summary>
/// Evaluates price formulas such as 100*1.15pLVL. "*", "/" and "p" (power) share one precedence and group from the
/// right, and the result is rounded up.
/// </summary>
public static partial class MathParser
{
    public const string LVL = "LVL";
    public const string CountBuy = "CNT";
    public const string EXP = "e";

    /// <summary>
    /// The capturing group makes Split return the operators and brackets as tokens too, along with
    /// empty pieces that Evaluate filters out.
    /// </summary>
    private const string Pattern = "([p+*/()-])";
    private const string BraceOpen = "(";
    private const string BraceClose = ")";
    private const string Plus = "+";
    private const string Minus = "-";
    private const string Multiply = "*";
    private const string Divide = "/";
    private const string Power = "p";

    private static readonly string Euler = Math.E.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(Pattern)]
    private static partial Regex Splitter { get; }

    /// <summary>
    /// Replaces each lower-case "e" in the text, so a number in a formula passed through here
    /// cannot be written as 1e5.
    /// </summary>
    public static string PreprocessExpression(string exp, string level) => exp.Replace(LVL, level).Replace(EXP, Euler);

    public static string PreprocessExpression2(string exp, string countBuy) => exp.Replace(CountBuy, countBuy);

    /// <summary>Fills in the level and the number of purchases, and evaluates.</summary>
    public static BigInteger Calculate(string formula, int level, int countBuy = 0)
    {
        var withLevel = PreprocessExpression(formula, level.ToString(CultureInfo.InvariantCulture));
        return Calculate(PreprocessExpression2(withLevel, countBuy.ToString(CultureInfo.InvariantCulture)));
    }

    /// <exception cref="FormatException">Something else stands where a number is expected.</exception>
    public static BigInteger Calculate(string input)
    {
        var result = Evaluate(input);
        // BigInteger cannot be built from infinity or NaN and would throw, so such a result is
        // logged and counts as 0.
        if (double.IsFinite(result))
            return new BigInteger(Math.Ceiling(result));

        Log.Error($"The formula \"{input}\" has no finite value.");
        return 0;
    }

    /// <summary>The value before rounding, which a division by zero makes infinite.</summary>
    public static double Evaluate(string input)
    {
        var numStack = new Stack<double>();
        var opStack = new Stack<string>();
        // Tells a number's place from an operator's. A minus where a number is due goes to
        // double.Parse and throws, so a negative start is written as 0-5.
        var isNumberExpected = true;
        foreach (var token in Splitter.Split(input).Where(token => !string.IsNullOrWhiteSpace(token)))
        {
            if (token == BraceOpen)
            {
                opStack.Push(token);
            }
            else if (token == BraceClose)
            {
                Walk(numStack, opStack, close: true);
            }
            else if (isNumberExpected)
            {
                numStack.Push(double.Parse(token, NumberStyles.Float, CultureInfo.InvariantCulture));
                isNumberExpected = false;
            }
            else
            {
                // Plus and minus first work out what is pending back to the last open bracket, so
                // 10-3+2 gives 9. The other operators only wait on the stack, which groups them
                // from the right: 8/4*2 is 8/(4*2), or 1, and 100*1.15p2 raises to the power
                // first, giving 132.25.
                if (token is Plus or Minus)
                    Walk(numStack, opStack, close: false);
                opStack.Push(token);
                isNumberExpected = true;
            }
        }

        Walk(numStack, opStack, close: false);
        return numStack.TryPop(out var result) ? result : 0;
    }

    private static void Walk(Stack<double> numStack, Stack<string> opStack, bool close)
    {
        while (opStack.Count > 0 && numStack.Count >= 2)
        {
            // An open bracket bounds the work. Its closing bracket removes it, while a plus or
            // minus inside leaves it in place.
            if (opStack.Peek() == BraceOpen)
            {
                if (close)
                    opStack.Pop();
                return;
            }

            // The right operand was pushed last and so comes off first, which matters for minus,
            // division and power.
            var right = numStack.Pop();
            var left = numStack.Pop();
            numStack.Push(opStack.Pop() switch
            {
                Plus => left + right,
                Minus => left - right,
                Multiply => left * right,
                Divide => left / right,
                Power => Math.Pow(left, right),
                _ => 0,
            });
        }
    }
}
