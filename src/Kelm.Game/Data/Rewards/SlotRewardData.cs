namespace Kelm.Game.Data.Rewards;

/// <summary>A free cave of a level counted from 0.</summary>
public sealed class SlotRewardData : RewardData
{
    public int Level { get; set; }

    protected override int Amount => Level;
}
