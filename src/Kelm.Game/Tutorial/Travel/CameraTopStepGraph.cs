using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Puts the camera at the top of the location. The input stays locked.</summary>
public sealed class CameraTopStepGraph : InstantStep
{
    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(true);
        return true;
    }

    protected override void Apply(TutorialController controller)
    {
        if (locationManager.SelectLocation is { LocationBound: { } bound } location)
            location.SetCameraPosition(new(0, bound.Bounds.Size.Y));
    }
}
