/*
 * Fits the shared event badge to the inventor's tower; the hint mark is read from Entity.IsCanBuy
 * on each time tick, so it can lag until the next.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the inventor's tower.</summary>
public sealed class EventInventorBadge() : LocationEventBadge<InventorTowerEventEntity>(
    "Inventor", "badges/tower", CurrencyType.InventorScrolls, LocationType.InventorEvent)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.InventorEvent;

    public override bool OnShowHint() => Entity.IsCanBuy;
}
