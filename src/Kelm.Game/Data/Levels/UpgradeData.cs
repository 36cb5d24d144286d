/*
 * Works out parameter values and upgrade prices for a level from formulas, unless a fixed entry
 * for that exact level overrides them. GetParam searches RewriteValues and then Formulas, while
 * PriceUpgrade picks a row of FormulaPrice and looks for a fixed price in the same currency. Both
 * kinds of formula row inherit LevelFormula, which keeps each level's result until its formula
 * text is set again.
 */
using System.Collections;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Levels;

/// <summary>A level table written as formulas over the level, with fixed values that win for chosen levels.</summary>
public sealed class UpgradeData<T> : IUpgradable
    where T : struct, Enum
{
    public List<FormulaParam> Formulas { get; set; } = [];

    public List<FormulaParamPrice> FormulaPrice { get; set; } = [];

    public List<RewriteValuesPrice> RewritePrices { get; set; } = [];

    public List<RewriteValuesParam> RewriteValues { get; set; } = [];

    public BigInteger GetParam<TKey>(TKey keyParam, int level)
    {
        // The interface leaves TKey open, so the enum type is checked at run time; a key of
        // another enum throws instead of matching by its number.
        if (keyParam is not T param)
            throw new ArgumentException($"{keyParam} is not a parameter of {typeof(T).Name}", nameof(keyParam));

        foreach (var entry in RewriteValues)
        {
            if (Same(entry.Param, param) && FindFixed(entry.Values, level) is { } rewrite)
                return rewrite.Value;
        }

        // A parameter without a formula counts as zero and raises no error.
        return FindFormula(param)?.At(level) ?? BigInteger.Zero;
    }

    public CurrencyType PriceUpgrade(int level, out BigInteger price, int indexPrice = 0)
    {
        price = BigInteger.Zero;
        if (FormulaPrice.Count == 0)
            return CurrencyType.none;

        // The index must be a position in FormulaPrice; GetIndexPrice finds the one for a
        // currency.
        var formula = FormulaPrice[indexPrice];
        foreach (var entry in RewritePrices)
        {
            // A fixed price holds for its own level only: one given for level 5 leaves level 6 to
            // the formula.
            if (entry.Currency == formula.Currency && FindFixed(entry.Values, level) is { } rewrite)
            {
                price = rewrite.Value;
                return formula.Currency;
            }
        }

        price = formula.At(level);
        return formula.Currency;
    }

    public int GetIndexPrice(CurrencyType currencyType)
    {
        for (var index = 0; index < FormulaPrice.Count; index++)
        {
            if (FormulaPrice[index].Currency == currencyType)
                return index;
        }

        // A currency without a price row also gets 0, which selects the first row.
        return 0;
    }

    public IList GetUseParams() => Formulas.ConvertAll(entry => entry.Param);

    public FormulaParam? FindFormula(T param)
    {
        foreach (var entry in Formulas)
        {
            if (Same(entry.Param, param))
                return entry;
        }

        return null;
    }

    /// <summary>
    /// The == operator does not compile on an open T, and the default comparer compares enums
    /// without boxing them.
    /// </summary>
    private static bool Same(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);

    private static RewriteValue? FindFixed(List<RewriteValue> values, int level)
    {
        foreach (var value in values)
        {
            if (value.Level == level)
                return value;
        }

        return null;
    }

    public sealed class FormulaParam : LevelFormula
    {
        public T Param { get; set; }
    }

    public sealed class FormulaParamPrice : LevelFormula
    {
        public CurrencyType Currency { get; set; }
    }

    public sealed class RewriteValuesParam
    {
        public T Param { get; set; }

        public List<RewriteValue> Values { get; set; } = [];
    }

    public sealed class RewriteValuesPrice
    {
        public CurrencyType Currency { get; set; }

        public List<RewriteValue> Values { get; set; } = [];
    }
}
