using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>Scrolls towards a card pack, drawn from a range.</summary>
public sealed class ScrollsRewardData : RewardData, IScrollReward
{
    public int CountScrolls { get; set; }

    public int EndCount { get; set; }

    [Link<PackData>]
    public int IdPack { get; set; }

    protected override int Amount => CountScrolls;
}
