using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>Lets through the screens that would wait for the tutorial's end, or holds them again.</summary>
public sealed class LockWaitTutorialStepGraph : InstantStep
{
    public bool IsLock { get; init; }

    protected override void Apply(TutorialController controller) => screenRoot.IsLockWaitTutorial = IsLock;
}
