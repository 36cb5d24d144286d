using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>Has every request for a screen dropped, or served again.</summary>
public sealed class LockShowScreensStepGraph : InstantStep
{
    public bool IsLock { get; init; }

    protected override void Apply(TutorialController controller) => screenRoot.IsLockShowingScreens = IsLock;
}
