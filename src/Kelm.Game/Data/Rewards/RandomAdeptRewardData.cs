namespace Kelm.Game.Data.Rewards;

/// <summary>A free adept of a level drawn from a range.</summary>
public sealed class RandomAdeptRewardData : RewardData, IRandomLevel
{
    public int Level { get; set; }

    public int EndLevel { get; set; }

    protected override int Amount => Level;
}
