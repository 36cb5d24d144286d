/*
 * Ends a tutorial step on a screen's page signal, which the subclass picks through SignalOf.
 * StepStart finds the screen and subscribes Note, RunStep polls the flag that Note sets, and
 * StepEnd unsubscribes.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Waits for something to happen to a page of an open screen, or for that screen to close.</summary>
public abstract class PageWaitStep : TutorialStepGraph
{
    private BaseScreen? screen;
    private bool hasHappened;

    public required PageId Page { get; init; }

    public required ScreenIdentificator ScreenId { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // A match left from an earlier run would end this one at once.
        hasHappened = false;
        if ((screen = screenRoot.FindScreen(ScreenId)) is null)
            return false;
        SignalOf(screen).Add(Note);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => hasHappened || !screen!.IsAlive)];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => SignalOf(screen!).Remove(Note);

    protected abstract Signal<PageId> SignalOf(BaseScreen screen);

    /// <summary>
    /// Once the wanted page has matched, a signal for another page cannot clear the flag before the
    /// wait looks at it.
    /// </summary>
    private void Note(PageId page) => hasHappened |= page == Page;
}
