namespace Kelm.Game.Data.Rewards;

/// <summary>A free cave of a level drawn from a range.</summary>
public sealed class RandomSlotRewardData : RewardData, IRandomLevel
{
    public int Level { get; set; }

    public int EndLevel { get; set; }

    protected override int Amount => Level;
}
