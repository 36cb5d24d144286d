namespace Kelm.Game.Data.Rewards;

/// <summary>An adept or a cave whose level is drawn from a range.</summary>
public interface IRandomLevel : IReward
{
    int EndLevel { get; }
}
