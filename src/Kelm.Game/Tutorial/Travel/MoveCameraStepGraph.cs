/*
 * Hides the main UI and locks the input in StepStart, glides the camera in RunStep, and shows the
 * UI again in StepEnd, which does not touch the lock.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Glides to an island with the HUD hidden. The input stays locked.</summary>
public sealed class MoveCameraStepGraph : TutorialStepGraph
{
    public required LocationObjectId LocationObjectId { get; init; }

    public float TimeMove { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        screenRoot.SetActiveMainUI(false);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        (locationManager.SelectLocation?.Root as SelectedLocationRoot)?.MoveCameraToObject(LocationObjectId, TimeMove);
        // The wait outlasts the glide by 0.1 seconds, so a TimeMove of 2 waits 2.1; it runs even
        // when there was no location root to move.
        yield return Wait.Seconds(TimeMove + 0.1f);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => screenRoot.SetActiveMainUI(true);
}
