/*
 * Builds the window's nodes once, in the constructor, and lays two states over each other in one
 * frame: statePrepare with the price button, and stateBuy with the tick and the Continue button.
 * ShowState switches between them, so InitState has to run each time the window is shown.
 * Subclasses put their goods into completeScale, which belongs to neither state and so stays while
 * they change.
 */
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Windows;

public abstract partial class ConfirmBuy
{
    protected readonly ButtonBuyWithCrystals buttonBuy = new ButtonBuyWithCrystals().Named("ConfirmPrice").At(Anchor.Bottom);
    protected readonly Node statePrepare = Kit.Box("Prepare").Stretched();
    protected readonly Node completeScale = Kit.Box("Goods").Sized(340, ShopTile.Height).At(0, 166);
    protected readonly Label textDescription = Kit.Label(Theme.Body).Named("Description").Sized(720, 120).At(0, -112);

    private readonly Node stateBuy = Kit.Box("Bought").Stretched();
    private readonly Picture rays = Kit.Rays(Theme.Gold, 560).At(0, 166);
    private readonly PopUpFrame frame;

    protected ConfirmBuy(string boughtKey = "SHOP_PURCHASED")
    {
        // The title stays empty until SetHeadName fills it.
        frame = new PopUpFrame("", 840, 900, Continue).Holding(
            rays,
            Kit.Glow(Theme.Lilac.WithAlpha(0.5f), 480).At(0, 166),
            completeScale,
            textDescription,
            statePrepare.Add(buttonBuy),
            stateBuy.Add(
                Kit.IconWithText(Kit.Icon("icons/check", 52), Kit.Label(Theme.Heading).Translated(boughtKey).Tinted(Theme.Green))
                    .At(Anchor.Bottom, y: 134),
                new CustomButton(Hue.Blue, "SHOP_CONTINUE").Named("Continue").At(Anchor.Bottom).OnClick(Continue)));
        this.Stretched().Add(frame);
    }
}
