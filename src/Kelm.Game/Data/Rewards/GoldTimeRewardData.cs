namespace Kelm.Game.Data.Rewards;

/// <summary>The gold that all islands earn in a number of seconds.</summary>
public sealed class GoldTimeRewardData : RewardData
{
    public int TimeReward { get; set; }

    protected override int Amount => TimeReward;
}
