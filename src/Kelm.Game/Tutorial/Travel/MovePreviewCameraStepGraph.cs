/*
 * Locks the input, then sends the selected location's camera to its InitCameraPosition.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Glides to where the location opens. The input stays locked.</summary>
public sealed class MovePreviewCameraStepGraph : PlainStep
{
    private const float Seconds = 1.5f;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        if (locationManager.SelectLocation is { } location)
            location.MoveCameraToPoint(location.InitCameraPosition(), Seconds);
        // The wait matches the 1.5 seconds of the glide. With no location selected the step is a
        // plain delay.
        yield return Wait.Seconds(Seconds);
    }
}
