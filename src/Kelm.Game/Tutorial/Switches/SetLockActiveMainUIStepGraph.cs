using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Keeps the HUD as it is, shown or hidden, or lets go of it.</summary>
public sealed class SetLockActiveMainUIStepGraph : InstantStep
{
    public bool IsLock { get; init; }

    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller) => screenRoot.IsLockUseActivateMainUI = IsLock;
}
