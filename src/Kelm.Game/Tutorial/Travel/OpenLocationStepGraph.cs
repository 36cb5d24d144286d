/*
 * Hands LocationType to the location manager in Apply, and does not itself wait for the location
 * to appear.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Asks for a location to be shown.</summary>
public sealed class OpenLocationStepGraph : InstantStep
{
    public required LocationType LocationType { get; init; }

    protected override void Apply(TutorialController controller) => locationManager.ShowLocation(LocationType);
}
