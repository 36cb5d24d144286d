using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored form of a <see cref="StageArtifactJson"/>.</summary>
public sealed record StageArtifact(
    [property: Positive] int CountTap,
    [property: Link<RewardData>] List<int> RewardItems,
    [property: Link<RewardData>] List<int> MedallionReward);
