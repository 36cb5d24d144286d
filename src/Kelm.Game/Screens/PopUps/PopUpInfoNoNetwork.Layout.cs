/*
 * Builds the offline window: a picture, two descriptions, a line for the moving dots and the retry
 * button. The frame is given no close action, so the page goes away through CloseNetworkError.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PopUps;

public sealed partial class PopUpInfoNoNetwork
{
    private readonly CustomButton button = new CustomButton(Hue.Green, "POPUP_RETRY").Named("Retry").At(Anchor.Bottom);
    /// <summary>
    /// The short and the full description share one place, and SetNetworkDesc keeps exactly one of
    /// them active.
    /// </summary>
    private readonly Label networkStatusDescSmall = Description("POPUP_OFFLINE_SHORT");
    private readonly Label networkStatusDescFull = Description("POPUP_OFFLINE_FULL");
    private readonly Label networkConnect = Kit.Label(Theme.Title).Named("Dots").At(Anchor.Bottom, y: 128);

    public PopUpInfoNoNetwork() => this.Stretched().Add(new PopUpFrame("POPUP_OFFLINE", 840, 780, hue: Hue.Red).Holding(
        Kit.Icon("shop/offline", 280).At(Anchor.Top),
        networkStatusDescSmall,
        networkStatusDescFull,
        networkConnect,
        button.OnClick(OnButtonClick)));

    private static Label Description(string key) => Kit.Label(Theme.Note).Translated(key).Across(Anchor.Top, 150, y: -290);
}
