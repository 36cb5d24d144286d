using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>From here on, another tutorial may cut this one short.</summary>
public sealed class CanInterruptStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) => controller.CurrentTutorialData!.IsCanInterrupt = true;
}
