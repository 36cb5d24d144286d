using System.Text.Json.Serialization;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Islands;

/// <summary>One map of the chain.</summary>
public sealed class LocationData
{
    public LocationType LocationId { get; set; }

    [TextKey]
    public string NameLocation { get; set; } = "";

    [Link<ChestData>(IsOptional = true)]
    public int ChestRewardId { get; set; }

    /// <summary>The record that <see cref="ChestRewardId"/> names; the loader sets it.</summary>
    [JsonIgnore]
    public ChestData? ChestReward { get; set; }
}
