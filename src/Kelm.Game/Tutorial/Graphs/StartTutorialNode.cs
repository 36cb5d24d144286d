namespace Kelm.Game.Tutorial.Graphs;

/// <summary>Points at the first step of its graph.</summary>
public sealed class StartTutorialNode : PlainStep
{
    public override string Name => "Start point";

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) => [Wait.Frame];
}
