namespace Kelm.Game.Tutorial.Graphs;

/// <summary>A step that always starts and leaves nothing to end, unless its kind says otherwise.</summary>
public abstract class PlainStep : TutorialStepGraph
{
    public override bool StepStart(TutorialController controller, TutorialParamDefault param) => true;

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) { }
}
