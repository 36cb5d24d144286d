using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Lets a tap on a building collect its gold.</summary>
public sealed class UnlockClickCapacityStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) => kelmPlayer.UnlockClickCapacity();
}
