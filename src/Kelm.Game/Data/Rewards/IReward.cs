using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>A reward of any kind. What its value means depends on the kind.</summary>
public interface IReward : IDarkEntityData
{
    int Value { get; }
    bool IsSaveAddedValue { get; }
    List<int> FallbackRewards { get; }
}
