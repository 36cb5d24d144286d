namespace Kelm.Game.Data.TimedEvents;

/// <summary>The reward in one barrel and its drawing weight.</summary>
public sealed record ChanceCastleChestJson(int RewardId, float Chance);
