using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Waits until a page is next shown.</summary>
public sealed class WaitShowPage : PageWaitStep
{
    protected override Signal<PageId> SignalOf(BaseScreen screen) => screen.onShowPage;
}
