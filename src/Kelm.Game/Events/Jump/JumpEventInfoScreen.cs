/*
 * Chooses the visible blocks of the pop-up from the view passed as Param, then fits the frame to
 * them.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Jump;

/// <summary>The page that explains the jump event, and tells how to get the silver that is missing.</summary>
public sealed partial class JumpEventInfoScreen : PageControl
{
    public enum InfoScreenView
    {
        None,
        InfoBasic,
        SilverAd,
        InfoSilver,
    }

    public override void Init() { }

    public override void OnClose() { }

    public override void OnShow()
    {
        // Without a real view the page keeps the blocks, title and size it had.
        if (Param is not InfoScreenView view || view == InfoScreenView.None)
            return;

        // With both flags false the view is InfoSilver: shortage, instructions and the way to the
        // island, with neither close button nor advertisement.
        var (isBasic, isAd) = (view == InfoScreenView.InfoBasic, view == InfoScreenView.SilverAd);
        frame.Title.Text = LocaleData.Instance.GetLocaleString(isBasic ? "JUMP_EVENT_INFO_HEAD" : "NOT_ENOUGH_SILVER");
        frame.CloseButton.Node.SetActive(isAd);
        bottomBackButton.SetActive(isBasic);
        silverGroup.SetActive(!isBasic);
        silverView.SetActive(isAd);
        instructionsView.SetActive(!isAd);
        buttonToIsland.SetActive(view == InfoScreenView.InfoSilver);
        buttonAd.SetActive(isAd);
        // Has to come last, since it measures the blocks that are active now.
        FitFrame();
    }
}
