using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Rewards;

/// <summary>A fixed amount of a currency.</summary>
public sealed class CurrencyRewardData : RewardData, ICurrencyReward
{
    public int Count { get; set; }

    public CurrencyType CurrencyType { get; set; }

    protected override int Amount => Count;
}
