using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Stops the map from fading around a selected island, or allows it again.</summary>
public sealed class SetLockFadingStepGraph : InstantStep
{
    public bool IsLock { get; init; }

    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller)
    {
        var map = locationManager.SelectLocation?.Root as BuildRoot;
        map?.SetLockExceptFading(IsLock);
        controller.UndoOnFailure(() => map?.SetLockExceptFading(false));
    }
}
