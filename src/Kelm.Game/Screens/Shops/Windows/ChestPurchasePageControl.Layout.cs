/*
 * Builds the chest pop-up, with its reward list and three controls at the bottom: the crystal
 * button, the free button and the countdown. They share that place, so Rebuild and ShowFreeState
 * decide which are visible. Opening for free is left to the onOpen action, while the crystal
 * button is wired to Buy in Init.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Screens.Offers;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Windows;

public partial class ChestPurchasePageControl
{
    private const float Width = 820;
    private const float HeightWithoutLines = 670;
    private const float LineHeight = 124;

    protected readonly PopUpFrame frame;
    protected readonly CustomButton buttonOpen;

    private readonly Picture chestIcon = Kit.Icon(size: 340).At(Anchor.Top, y: 20);
    private readonly Picture adIcon = Kit.Icon("icons/ad", 64);
    private readonly OfferItems itemsContainer = new OfferItems(TypeChestItem.Shop, new ColumnLayout { Spacing = 12 })
        .Stretched(0, 380, 0, 140);
    private readonly ButtonBuyWithCrystals buttonBuy = new ButtonBuyWithCrystals().Named("ChestPrice").At(Anchor.Bottom);

    /// <param name="onOpen">Opens a chest that has no price.</param>
    public ChestPurchasePageControl(Action onOpen)
    {
        var caption = Kit.IconWithText(adIcon, Kit.Label(Theme.ButtonText).Translated("SHOP_OPEN")).Stretched(16, 0, 16, 0);
        // Serves free chests with or without an advertisement; ShowFreeState hides just adIcon
        // when none is needed.
        buttonOpen = new CustomButton(Hue.Orange, caption).Named("OpenFree").At(Anchor.Bottom).OnClick(onOpen);
        frame = new PopUpFrame("", Width, HeightWithoutLines, ClosePage).Holding(
            Kit.Rays(Theme.Gold.WithAlpha(0.6f), 460).CenteredAt(Anchor.Top, y: -160),
            chestIcon,
            Kit.Label(Theme.Note).Translated("SHOP_INSIDE").At(Anchor.Top, y: -324),
            itemsContainer,
            buttonBuy,
            buttonOpen,
            Timer);
        this.Stretched().Add(frame);
    }

    public CountdownPill Timer { get; } = new CountdownPill(isFull: true).Sized(300, 76).At(Anchor.Bottom, y: 24);

    /// <summary>
    /// Three rewards give 670 + 3 × 124 = 1042, and the stretched reward list grows with the panel.
    /// </summary>
    private void FitLines(int count) => frame.Panel.Sized(Width, HeightWithoutLines + (count * LineHeight));
}
