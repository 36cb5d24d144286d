using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>A new amount, and a new end of its range, for one reward.</summary>
public sealed record RewriteLine(
    [property: Link<RewardData>(IsOptional = true)] int IdReward,
    int Value,
    int SecondValue);
