using Kelm.Game.Economy.Buildings;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Waits until the adepts have left the current island through its portal.</summary>
public sealed class WaitUnZoomIslandPassStepGraph : PlainStep
{
    private Building? currentBuilding;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (currentBuilding = kelmPlayer.CurrentBuilding) is not null;

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => currentBuilding!.IsUnZoomPassIslandComplete)];
}
