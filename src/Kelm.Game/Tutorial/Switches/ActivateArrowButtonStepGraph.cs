/*
 * Notes on the current tutorial's record that its arrows are on, which DisableArrowButtonStepGraph
 * later takes back, then activates each matching point; a current tutorial has to exist.
 */
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Switches on the arrow points of a condition.</summary>
public sealed class ActivateArrowButtonStepGraph : InstantStep
{
    public required TutorialConditionType TypeArrowButton { get; init; }

    protected override void Apply(TutorialController controller)
    {
        controller.CurrentTutorialData!.TutorialEntity.ActivateArrowPoint(true);
        controller.FindArrowPoint(TypeArrowButton).ForEach(point => point.Activate());
    }
}
