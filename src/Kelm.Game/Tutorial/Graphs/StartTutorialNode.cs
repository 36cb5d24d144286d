namespace Kelm.Game.Tutorial.Graphs;

/// <summary>Points at the first step of its graph.</summary>
public sealed class StartTutorialNode : TutorialStepGraph
{
    public override string Name => "Start point";

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) => true;

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) => [Wait.Frame];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) { }
}
