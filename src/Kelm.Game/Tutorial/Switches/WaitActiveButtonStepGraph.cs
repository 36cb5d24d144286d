/*
 * StepStart finds the button, and RunStep then hands out a single wait on its state.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Waits until a button can be used.</summary>
public sealed class WaitActiveButtonStepGraph : PlainStep
{
    private CustomButton? button;

    public required string NameButtonActivate { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (button = Stage.Find(NameButtonActivate)?.Get<CustomButton>()) is not null;

    /// <summary>
    /// The wait also ends when the button is destroyed, so a closed screen cannot hold the tutorial
    /// here.
    /// </summary>
    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.While(() => button is { IsAlive: true, Interactable: false })];
}
