/*
 * StepStart finds the button and keeps it for Apply, and reports false if there is none.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Greys a button out, or makes it usable again.</summary>
public sealed class InteractableButtonStepGraph : InstantStep
{
    private Button? button;

    public required string NameButton { get; init; }

    public bool IsInteractable { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (button = Stage.Find(NameButton)?.Get<Button>()) is not null;

    /// <summary>
    /// Frees input that an earlier step, such as CameraTopStepGraph, may have left locked.
    /// </summary>
    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);

    protected override void Apply(TutorialController controller)
    {
        button!.Interactable = IsInteractable;
        // After a failure the button ends up usable, whatever its state was before.
        controller.UndoOnFailure(() => button.Interactable = true);
    }
}
