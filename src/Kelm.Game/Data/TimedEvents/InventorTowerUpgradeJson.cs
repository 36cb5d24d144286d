using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>One level of the tower and the scrolls needed to leave it.</summary>
public sealed record InventorTowerUpgradeJson(
    [property: Positive] int ThresholdScrolls,
    [property: Link<ChestData>] int ChestId);
