using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Rewards;

/// <summary>An amount of a currency drawn from a range.</summary>
public sealed class RandomCurrencyRewardData : RewardData, IRandomCurrency
{
    public int Count { get; set; }

    public int EndCount { get; set; }

    /// <summary>Reads <see cref="Count"/> as seconds of income instead of drawing.</summary>
    public bool IsCalc { get; set; }

    public CurrencyType CurrencyType { get; set; }

    protected override int Amount => Count;
}
