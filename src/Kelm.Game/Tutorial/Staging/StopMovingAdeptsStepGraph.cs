/*
 * Collects the paths on the stage in StepStart, which refuses the step if there are none, and sets
 * their lock in Apply.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Tutorial.Staging;

/// <summary>Halts every adept on its way, or lets them walk on.</summary>
public sealed class StopMovingAdeptsStepGraph : InstantStep
{
    private List<ChibikPath> chibikPaths = [];

    public bool IsStop { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (chibikPaths = Stage.FindAll<ChibikPath>()).Count > 0;

    protected override void Apply(TutorialController controller)
    {
        Halt(IsStop);
        // The undo unlocks the same collected paths, whichever way IsStop was set.
        controller.UndoOnFailure(() => Halt(false));
    }

    private void Halt(bool isStop) => chibikPaths.ForEach(path => path.IsLockMove = isStop);
}
