namespace Kelm.Game.Data.Rewards;

/// <summary>Level-ups for the lowest cave.</summary>
public sealed class UpgradeSlotRewardData : RewardData
{
    public int Level { get; set; }

    protected override int Amount => Level;
}
