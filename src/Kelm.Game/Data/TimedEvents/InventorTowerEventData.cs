/*
 * Stores the tower's levels and converts them to the plain form when read through
 * IInventorTowerData.
 */
using Kelm.Game.Data.Remote.Converters;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the inventor tower event.</summary>
public sealed class InventorTowerEventData : DefaultEventData, IInventorTowerData
{
    [ConvertValue(typeof(ConvertInventorChestModel))]
    public List<InventorTowerUpgradeData> UpgradesTower { get; set; } = [];

    /// <summary>
    /// Builds a new list at each read, keeping the order of the levels.
    /// </summary>
    List<InventorTowerUpgradeJson> IInventorTowerData.UpgradesTower =>
        UpgradesTower.ConvertAll(level => new InventorTowerUpgradeJson(level.ThresholdScrolls, level.ChestId));
}
