using System.Text.Json.Serialization;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>The base of the fifteen kinds of stored reward.</summary>
public abstract class RewardData : DefaultEntityData, IReward
{
    public bool IsSaveAddedValue { get; set; }

    /// <summary>What is given instead when this reward cannot be credited.</summary>
    [Link<RewardData>]
    public List<int> FallBackReward { get; set; } = [];

    public List<IconAsset> IconsReward { get; set; } = [];

    [JsonIgnore]
    public List<int> FallbackRewards => [.. FallBackReward];

    int IReward.Value => Amount;

    protected abstract int Amount { get; }
}
