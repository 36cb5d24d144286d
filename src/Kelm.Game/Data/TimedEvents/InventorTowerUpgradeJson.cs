namespace Kelm.Game.Data.TimedEvents;

/// <summary>One level of the tower and the scrolls needed to leave it.</summary>
public sealed record InventorTowerUpgradeJson(int ThresholdScrolls, int ChestId);
