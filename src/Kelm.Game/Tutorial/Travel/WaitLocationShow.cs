/*
 * StepStart subscribes to onShowLocation and locks the input, RunStep waits for the flag that the
 * handler sets, and StepEnd undoes both.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Waits until the next location has been shown.</summary>
public sealed class WaitLocationShow : TutorialStepGraph
{
    private bool isShow;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Cleared before subscribing, or a flag left from an earlier run would end this wait at
        // once.
        isShow = false;
        locationManager.onShowLocation.Add(LocationShow);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => isShow)];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        locationManager.onShowLocation.Remove(LocationShow);
        controller.BlockInput(false);
    }

    /// <summary>
    /// Any location ends the wait; which one was shown is ignored.
    /// </summary>
    private void LocationShow(LocationType shown) => isShow = true;
}
