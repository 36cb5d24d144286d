/*
 * Passes Level, the number of level-ups, on as IReward.Value.
 */
namespace Kelm.Game.Data.Rewards;

/// <summary>Level-ups for one adept.</summary>
public sealed class UpgradeAdeptRewardData : RewardData
{
    public int Level { get; set; }

    protected override int Amount => Level;
}
