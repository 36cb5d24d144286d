/*
 * Passes TimeDuration, in seconds, on as the amount behind IReward.Value.
 */
namespace Kelm.Game.Data.Rewards;

/// <summary>Seconds of discount.</summary>
public sealed class DiscountRewardData : RewardData
{
    public int TimeDuration { get; set; }

    protected override int Amount => TimeDuration;
}
