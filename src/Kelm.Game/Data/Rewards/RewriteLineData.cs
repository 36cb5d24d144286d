using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>The stored form of a <see cref="RewriteLine"/>.</summary>
public sealed record RewriteLineData([property: Link<RewardData>(IsOptional = true)] int IDReward, int Value, int SecondValue);
