/*
 * Polls the id of the top screen until it is the wanted one.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Waits until a screen is on top.</summary>
public sealed class WaitOpenScreenStepGraph : PlainStep
{
    public required ScreenIdentificator ScreenId { get; init; }

    /// <summary>
    /// False when the screen is on top already, as there is nothing left to wait for.
    /// </summary>
    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        screenRoot.TopShowScreen != ScreenId;

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => screenRoot.TopShowScreen == ScreenId)];
}
