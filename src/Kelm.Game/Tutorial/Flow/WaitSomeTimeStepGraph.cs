/*
 * Holds the graph for a set number of seconds, blocking input meanwhile if asked; ending the step
 * lifts the block, whether the time ran out or the graph was cut short.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>A pause.</summary>
public sealed class WaitSomeTimeStepGraph : TutorialStepGraph
{
    public required float WaitTime { get; init; }

    public bool IsLockInput { get; init; } = true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(IsLockInput);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Seconds(WaitTime)];

    /// <summary>
    /// Unblocks even when IsLockInput was false.
    /// </summary>
    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);
}
