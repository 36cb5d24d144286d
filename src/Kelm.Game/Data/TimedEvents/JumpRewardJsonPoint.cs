namespace Kelm.Game.Data.TimedEvents;

/// <summary>A main point of the jump path and the steps that lead to it.</summary>
public sealed record JumpRewardJsonPoint(int CountJumpToNext, int RewardId, int ChestId);
