namespace Kelm.Game.Data.Rewards;

/// <summary>A free adept of a level counted from 0.</summary>
public sealed class AdeptRewardData : RewardData
{
    public int Level { get; set; }

    protected override int Amount => Level;
}
