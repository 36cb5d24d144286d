using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored form of a <see cref="JumpRewardJsonPoint"/>.</summary>
public sealed record JumpRewardPoint(
    [property: Positive] int CountJumpToNext,
    [property: Link<RewardData>(IsOptional = true)] int RewardId,
    [property: Link<ChestData>(IsOptional = true)] int ChestId);
