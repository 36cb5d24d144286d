/*
 * Fills the shared event start screen with the jump event's name, description and poster, and ties
 * it to the ChibiEvent location.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Jump;

/// <summary>The invitation to the jump event.</summary>
[Screen(ScreenIdentificator.JumpEventStart)]
public sealed class JumpEventStartScreen()
    : EventStartScreen<JumpEventEntity>("EVENT_NAME_JUMP", "EVENT_ABOUT_JUMP", "events/jump/poster")
{
    public override LocationType GetEventLocation() => LocationType.ChibiEvent;
}
