/*
 * Unlocks the input, waits until the screen is no longer alive, then adds an optional pause and
 * one last frame.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Leaves the player to a screen until it has closed.</summary>
public sealed class WaitCloseScreenStepGraph : PlainStep
{
    public required ScreenIdentificator ScreenId { get; init; }

    public float TimeDelayAfterClose { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(false);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        // Looked up once, so opening another screen with the same id does not prolong the wait. If
        // none is found, only the pause and the frame remain.
        if (screenRoot.FindScreen(ScreenId) is { } screen)
            yield return Wait.While(() => screen.IsAlive);
        if (TimeDelayAfterClose > 0)
            yield return Wait.Seconds(TimeDelayAfterClose);
        yield return Wait.Frame;
    }
}
