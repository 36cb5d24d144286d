/*
 * Builds the fixed parts of the pack page inside a pop-up frame: heading, chances, price, and the
 * buttons to buy and to open. Nothing here knows the pack yet. OnShow in the other half of the
 * class fills the texts and switches the nodes kept in fields, and the buttons lead back to its
 * OpenPack and OpenCardList.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Packs;

public sealed partial class PackInfoPage
{
    private readonly PackInfo packInfo = new();
    private readonly Label cardMainText = Kit.Label(Theme.Heading).Named("Holds");
    private readonly Label countLockText = Kit.Label(Theme.ButtonText);
    private readonly ButtonBuyWithCrystals buyButton = new(CurrencyType.Crystal, Hue.Blue, "PACK_BUY");
    private readonly CustomButton openButtonPack;
    private readonly Node lockBuyButton;
    private readonly Node bubbleOpen;

    /// <param name="isInShop">Away from the collection, the page has a button that leads there.</param>
    public PackInfoPage(bool isInShop = false)
    {
        // The bubble is made before the open button because it becomes that button's child, and
        // its clip needs the node it moves.
        bubbleOpen = Kit.Card().Named("ReadyBubble").Sized(320, 76).CenteredAt(Anchor.Top, y: 36)
            .Add(Kit.Label(Theme.CardBody).Translated("PACK_READY").Stretched(16, 4, 16, 14)).Node;
        bubbleOpen.With(new ClipMachine(new Clip("Bob", 1).First().Looping().Y(bubbleOpen, "0 8 0")));
        openButtonPack = new CustomButton(Hue.Green, "PACK_OPEN").Named("OpenPack").Add(bubbleOpen).OnClick(OpenPack);
        lockBuyButton = new CustomButton(Hue.Grey, Kit.IconWithText(Kit.Icon("icons/lock", 56), countLockText).Stretched())
        {
            Interactable = false,
        }.Named("LockedPrice").Node;

        // The shop variant is 130 taller (1130 against 1000), which leaves room for the extra
        // button at the bottom.
        var frame = new PopUpFrame("PACK_BOOKS", 980, isInShop ? 1130 : 1000, ClosePage).Holding(
            cardMainText.Across(Anchor.Top, 64),
            packInfo.At(Anchor.Top, y: -84),
            buyButton.Named("BuyPack").Sized(420, 132).At(Anchor.TopLeft, 6, -724),
            lockBuyButton.Sized(420, 132).At(Anchor.TopLeft, 6, -724),
            openButtonPack.Sized(420, 132).At(Anchor.TopRight, -6, -724));
        if (isInShop)
            frame.Holding(new CustomButton(Hue.Violet, "CARDS_TITLE").Named("ToCards").At(Anchor.Bottom).OnClick(OpenCardList));
        this.Named("PackPage").Stretched().Add(frame);
    }
}
