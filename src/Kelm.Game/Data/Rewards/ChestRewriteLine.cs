using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Rewards;

/// <summary>New contents for one chest.</summary>
public sealed record ChestRewriteLine(
    [property: Link<ChestData>(IsOptional = true)] int ChestId,
    [property: Link<RewardData>(IsOptional = true)] List<int> Rewards);
