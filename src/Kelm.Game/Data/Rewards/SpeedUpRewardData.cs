/*
 * Passes TimeDuration, in seconds, on as the amount behind IReward.Value.
 */
namespace Kelm.Game.Data.Rewards;

/// <summary>Seconds of speed-up.</summary>
public sealed class SpeedUpRewardData : RewardData
{
    public int TimeDuration { get; set; }

    protected override int Amount => TimeDuration;
}
