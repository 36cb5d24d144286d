using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored form of an <see cref="InventorTowerUpgradeJson"/>.</summary>
public sealed record InventorTowerUpgradeData(
    [property: Positive] int ThresholdScrolls,
    [property: Link<ChestData>] int ChestId);
