using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>A chest inside a chest.</summary>
public sealed class SubChestRewardData : RewardData
{
    [Link<ChestData>]
    public int Chest { get; set; }

    protected override int Amount => Chest;
}
