using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Makes the map's islands fade at once, or gently again.</summary>
public sealed class SetFastFadeStepGraph : InstantStep
{
    public bool IsFast { get; init; }

    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller) =>
        (locationManager.SelectLocation?.Root as BuildRoot)?.SetFastFade(IsFast);
}
