/*
 * Gives the shared event start screen the dig's entity type, text keys and poster, and names the
 * artifact location as its place.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Dig;

/// <summary>The invitation to the dig.</summary>
[Screen(ScreenIdentificator.ArtifactEventStart)]
public sealed class ArtifactEventStartScreen()
    : EventStartScreen<ArtifactEventEntity>("EVENT_NAME_ARTIFACT", "EVENT_ABOUT_ARTIFACT", "events/dig/poster")
{
    public override LocationType GetEventLocation() => LocationType.Artifact;
}
