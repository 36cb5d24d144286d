using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>A main point of the jump path and the steps that lead to it.</summary>
public sealed record JumpRewardJsonPoint(
    [property: Positive] int CountJumpToNext,
    [property: Link<RewardData>(IsOptional = true)] int RewardId,
    [property: Link<ChestData>(IsOptional = true)] int ChestId);
