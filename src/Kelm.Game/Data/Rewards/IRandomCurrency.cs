namespace Kelm.Game.Data.Rewards;

/// <summary>An amount of a currency drawn from a range, or worked out from seconds of income.</summary>
public interface IRandomCurrency : ICurrencyReward
{
    int EndCount { get; }
    bool IsCalc { get; }
}
