/*
 * Lays out the booster's card once, in the constructor, and Init and Refresh later fill and toggle
 * what is built here. The crystal button and the ads button have the same size and place, so the
 * card relies on Init to leave just one of them active.
 */
using Kelm.Game.Screens.Shops;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Boosters;

public sealed partial class BonusItem
{
    private readonly Picture icon = Kit.Icon().Stretched(8);
    private readonly Label nameText = Kit.Label(Theme.CardTitle).AlignedLeft().Sized(410, 56).At(Anchor.TopLeft, 252, -26);
    private readonly Label descriptionText = Kit.Label(Theme.CardNote).AlignedLeft().Sized(400, 120).At(Anchor.TopLeft, 252, -80);
    private readonly CountdownPill timerWork = new CountdownPill(isFull: false).Named("WorkTime").At(Anchor.Bottom, y: -10);
    private readonly CountdownPill timerReset =
        new CountdownPill(isFull: false) { FormatKey = "BOOSTER_BACK_IN" }.Named("ResetTime").Sized(280, 56).Hidden();
    private readonly ButtonBuyWithCrystals buttonBuy = new();
    private readonly AdsDefaultButton buttonAds = new();

    public BonusItem()
    {
        buttonAds.Button.OnClick(WatchAds);
        // timerReset is a child of buttonAds and not of the card, so it disappears with that
        // button when the booster is sold for crystals.
        this.Sized(ShopSection.Width, 256).Add(
            Kit.Card().Stretched(),
            Kit.CardWell().Sized(208).At(Anchor.Left, 22, 4).Add(icon, timerWork),
            nameText,
            descriptionText,
            buttonBuy.Sized(326, 112).At(Anchor.Right, -24, 4),
            buttonAds.Sized(326, 112).At(Anchor.Right, -24, 4).Add(timerReset.At(Anchor.Bottom, y: -50)));
    }
}
