/*
 * Lets one frame pass, completes each displayed building, and lifts the input lock in StepEnd.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Marks every island of the map as complete.</summary>
public sealed class CompleteAllBuildingStepGraph : PlainStep
{
    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        yield return Wait.Frame;
        // The loop runs over a copy, so SetComplete may change the displayed set meanwhile.
        foreach (var building in kelmPlayer.GetDisplayedBuildings().ToList())
            building.SetComplete(isOnlyNotify: false);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);
}
