namespace Kelm.Game.Data.TimedEvents;

/// <summary>The inventor tower event.</summary>
public interface IInventorTowerData : IGameEvent
{
    List<InventorTowerUpgradeJson> UpgradesTower { get; }
}
