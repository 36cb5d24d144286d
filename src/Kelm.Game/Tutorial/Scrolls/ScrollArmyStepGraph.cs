/*
 * Locks the input, puts the camera at x 0 and plays one four-second sweep that ends where it
 * began. StepEnd finishes the sweep if it was cut short, and unlocks the input.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Scrolls;

/// <summary>Sweeps the camera to the right, to the left and back, to show how wide a place is.</summary>
public sealed class ScrollArmyStepGraph : TutorialStepGraph
{
    private static readonly Vector2 Reach = new(18, 0);

    private Tween? sweep;

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        Stage.Camera.Position = Stage.Camera.Position with { X = 0 };
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var (camera, middle) = (Stage.Camera, Stage.Camera.Position);
        // From x 0 the camera goes to 18 in one second, to -18 in two, as that way is twice as
        // long, and back to 0 in one.
        yield return sweep = new Sequence(camera)
            .Then(camera.MoveTo(middle + Reach, 1, Ease.OutExpo))
            .Then(camera.MoveTo(middle - Reach, 2, Ease.OutExpo))
            .Then(camera.MoveTo(middle, 1, Ease.InOutQuad));
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        // Completing the tween, rather than just dropping it, leaves the camera in the middle.
        sweep?.Kill(complete: true);
        controller.BlockInput(false);
    }
}
