/*
 * Closes a graph in one of three ways, chosen in a fixed order: IsForce hands over to another
 * tutorial, else IsComplete records completion, else the current step is cleared. MainLoop then
 * follows the node's output, which the loader leaves empty unless the graph file sets one.
 */
using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>Ends a graph: completes it, hands over to another, or leaves it to start afresh.</summary>
public sealed class CompleteTutorialNode : PlainStep
{
    public override string Name => "End point";

    public bool IsForce { get; init; }

    public bool IsAllowContextFinger { get; init; }

    public bool IsComplete { get; init; } = true;

    /// <summary>
    /// Read only when the node completes without IsForce; finding no unfinished match is fine.
    /// </summary>
    public TutorialConditionType CompleteAlso { get; init; }

    /// <summary>
    /// Tried in order until the controller accepts one.
    /// </summary>
    public TutorialConditionType[] ForceTutorialsType { get; init; } = [];

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        if (IsAllowContextFinger)
            kelmPlayer.AllowContextFinger();

        if (IsForce)
        {
            HandOver(controller);
        }
        else if (IsComplete)
        {
            controller.CompleteCurrentTutorial();
            controller.FindNotCompleteTutorial(CompleteAlso)?.TutorialEntity.CompleteTutorial();
        }
        else
        {
            controller.ClearCurrentStep();
        }

        yield return Wait.Frame;
    }

    private void HandOver(TutorialController controller)
    {
        foreach (var type in ForceTutorialsType)
        {
            if (controller.ForceCheckStartTutor(type))
                return;
        }
    }
}
