using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>The stored form of a <see cref="ChestRewriteLine"/>.</summary>
public sealed record ChestRewriteLineData(
    [property: Link<ChestData>(IsOptional = true)] int ChestId,
    [property: Link<RewardData>(IsOptional = true)] List<int> Rewards);
