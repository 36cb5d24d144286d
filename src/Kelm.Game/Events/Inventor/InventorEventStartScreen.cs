/*
 * Supplies the shared start screen with the event's name key, text key and poster, and tells it
 * which location the invitation belongs to.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Inventor;

/// <summary>The invitation to the inventor's tower.</summary>
[Screen(ScreenIdentificator.InventorEventStart)]
public sealed class InventorEventStartScreen()
    : EventStartScreen<InventorTowerEventEntity>("EVENT_NAME_INVENTOR", "EVENT_ABOUT_INVENTOR", "islands/inventor-tower/poster")
{
    public override LocationType GetEventLocation() => LocationType.InventorEvent;
}
