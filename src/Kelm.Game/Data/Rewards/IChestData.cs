using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>A list of rewards that are given together.</summary>
public interface IChestData : IDarkEntityData
{
    List<int> Rewards { get; }
    int NumberIsland { get; }
    bool IsSaveRewards { get; }
    string HeadName { get; }
    int NumberQueue { get; }
    float TimeScale { get; }
    bool IsFastOpen { get; }
}
