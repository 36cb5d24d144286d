using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Rewards;

/// <summary>An amount of a currency.</summary>
public interface ICurrencyReward : IReward
{
    CurrencyType CurrencyType { get; }
}
