namespace Kelm.Game.Data.Rewards;

/// <summary>New contents for one chest.</summary>
public sealed record ChestRewriteLine(int ChestId, List<int> Rewards);
