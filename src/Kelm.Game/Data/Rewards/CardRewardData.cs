using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>The card that a pack holds.</summary>
public sealed class CardRewardData : RewardData, ICardReward
{
    public int CommonProbability { get; set; }

    public int EpicProbability { get; set; }

    public int LegendProbability { get; set; }

    /// <summary>The card that the very first draw gives.</summary>
    [Link<CardData>(IsOptional = true)]
    public int FirstDefaultCardId { get; set; }

    protected override int Amount => 0;
}
