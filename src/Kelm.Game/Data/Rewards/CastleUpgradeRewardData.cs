/*
 * Passes Level on as the amount read through IReward.Value.
 */
namespace Kelm.Game.Data.Rewards;

/// <summary>Free storage upgrades.</summary>
public sealed class CastleUpgradeRewardData : RewardData
{
    public int Level { get; set; }

    protected override int Amount => Level;
}
