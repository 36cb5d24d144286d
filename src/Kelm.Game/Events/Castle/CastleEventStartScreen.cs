/*
 * Gives the shared event start screen the castle's name, description and poster, and the location
 * type that belongs to the event.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Castle;

/// <summary>The invitation to the castle event.</summary>
[Screen(ScreenIdentificator.CastleEventStart)]
public sealed class CastleEventStartScreen()
    : EventStartScreen<CastleEventEntity>("EVENT_NAME_CASTLE", "EVENT_ABOUT_CASTLE", "events/castle/poster")
{
    public override LocationType GetEventLocation() => LocationType.CastleEvent;
}
