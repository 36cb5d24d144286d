namespace Kelm.Game.Data.TimedEvents;

/// <summary>One level of the dig: the digs it takes, what they find and what its medallion pays.</summary>
public sealed record StageArtifactJson(int CountTap, List<int> Rewards, List<int> RewardsMedallion);
