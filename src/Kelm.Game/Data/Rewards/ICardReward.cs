namespace Kelm.Game.Data.Rewards;

/// <summary>A card drawn by rarity.</summary>
public interface ICardReward : IReward
{
    int CommonProbability { get; }
    int EpicProbability { get; }
    int LegendProbability { get; }
    int FirstDefaultCardId { get; }
}
