/*
 * Keeps the offline page up until TimeUtil reports the connection restored, which closes it. A tap
 * on the button starts Retry, which asks for a new check and moves the dots while it waits. The
 * two signals reach that loop and the button only through the two flags.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.PopUps;

/// <summary>Stays until the connection is back, and tries it again when asked.</summary>
public sealed partial class PopUpInfoNoNetwork : PageControl
{
    private const float DotSeconds = 0.5f;
    private static readonly string[] Dots = [".", "..", "..."];

    private bool isErrorConnection;
    private bool isRestoreConnection;

    public override void OnShow()
    {
        ListenWhileEnabled(TimeUtil.onConnectionError, ErrorConnection);
        Listen(TimeUtil.onConnectionRestore, CloseNetworkError);
        button.Interactable = true;
        SetNetworkDesc(full: false);
    }

    public void OnButtonClick()
    {
        // Once the connection is back the page is closing, so a late tap must not start another
        // try.
        if (isRestoreConnection)
            return;
        // Disabled until Retry ends, so two of its loops don't run at once.
        button.Interactable = false;
        SetNetworkDesc(full: true);
        Run(Retry());
    }

    public void ErrorConnection() => isErrorConnection = true;

    public void CloseNetworkError()
    {
        isRestoreConnection = true;
        ClosePage();
    }

    public void SetNetworkDesc(bool full)
    {
        networkStatusDescFull.Node.SetActive(full);
        networkStatusDescSmall.Node.SetActive(!full);
    }

    private IEnumerable<Wait> Retry()
    {
        // Cleared before the refresh; an error left from the last try would otherwise end this one
        // after a single round.
        isErrorConnection = false;
        TimeUtil.RefreshConnection();
        do
        {
            foreach (var dots in Dots)
            {
                networkConnect.Text = dots;
                yield return Wait.Seconds(DotSeconds);
            }
        }
        while (!isErrorConnection);

        networkConnect.Text = "";
        button.Interactable = true;
    }
}
