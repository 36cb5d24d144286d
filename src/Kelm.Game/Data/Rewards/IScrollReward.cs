namespace Kelm.Game.Data.Rewards;

/// <summary>Scrolls towards a card pack.</summary>
public interface IScrollReward : IReward
{
    int IdPack { get; }
    int EndCount { get; }
}
