/*
 * Locks the input, runs a move and a zoom of the stage camera side by side, and unlocks the input
 * in StepEnd.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Moves and zooms the camera at once.</summary>
public sealed class ZoomCameraToPointStepGraph : TutorialStepGraph
{
    public Vector2 Point { get; init; }

    [Positive]
    public required float SizeCamera { get; init; }

    public float Duration { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        locationManager.IsActiveEffectSpeedUp(false);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        Stage.Camera.MoveTo(Point, Duration, Ease.OutQuad);
        // Both calls start together with the same duration and easing, so position and size change
        // in step.
        Stage.Camera.ZoomTo(SizeCamera, Duration, Ease.OutQuad);
        yield return Wait.Seconds(Duration);
        // One more frame passes before the step ends, even with a Duration of zero.
        yield return Wait.Frame;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);
}
