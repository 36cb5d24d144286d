using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored form of a <see cref="ChanceCastleChestJson"/>.</summary>
public sealed record ChanceCastleChest([property: Link<RewardData>] int RewardId, float Chance);
