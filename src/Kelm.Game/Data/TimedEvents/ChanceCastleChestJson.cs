using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The reward in one barrel and its drawing weight.</summary>
public sealed record ChanceCastleChestJson([property: Link<RewardData>] int RewardId, float Chance);
