using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Waits until a page is next closed.</summary>
public sealed class WaitClosePage : PageWaitStep
{
    protected override Signal<PageId> SignalOf(BaseScreen screen) => screen.onClosePage;
}
