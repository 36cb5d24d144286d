using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="InventorTowerEventData"/>.</summary>
public sealed class InventorEventJsonData : BaseEventJsonData, IInventorTowerData
{
    [UseConfig]
    public List<InventorTowerUpgradeJson> UpgradesTower { get; set; } = [];
}
