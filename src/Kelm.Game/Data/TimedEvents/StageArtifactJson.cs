using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>One level of the dig: the digs it takes, what they find and what its medallion pays.</summary>
public sealed record StageArtifactJson(
    [property: Positive] int CountTap,
    [property: Link<RewardData>] List<int> Rewards,
    [property: Link<RewardData>] List<int> RewardsMedallion);
