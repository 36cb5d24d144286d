/*
 * StepStart takes the named object or, failing that, controller.LastDisableObject, which Apply
 * sets on hiding and clears on showing.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Hides an object, or shows again the one that a step hid last.</summary>
public sealed class DisableStepGraph : InstantStep
{
    private Node? findGO;

    public required string ObjectName { get; init; }

    public bool IsEnable { get; init; }

    /// <summary>
    /// The IsAlive test turns down a remembered object that has since been destroyed.
    /// </summary>
    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (findGO = Stage.Find(ObjectName) ?? controller.LastDisableObject) is { IsAlive: true };

    protected override void Apply(TutorialController controller)
    {
        findGO!.SetActive(IsEnable);
        controller.LastDisableObject = IsEnable ? null : findGO;
        controller.UndoOnFailure(() => findGO.SetActive(true));
    }
}
