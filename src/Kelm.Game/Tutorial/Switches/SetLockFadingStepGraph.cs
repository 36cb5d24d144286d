using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Stops the map from fading around a selected island, or allows it again.</summary>
public sealed class SetLockFadingStepGraph : InstantStep
{
    [Inject] private readonly LocationManager locationManager = null!;

    public bool IsLock { get; init; }

    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller) =>
        (locationManager.SelectLocation?.Root as BuildRoot)?.SetLockExceptFading(IsLock);
}
