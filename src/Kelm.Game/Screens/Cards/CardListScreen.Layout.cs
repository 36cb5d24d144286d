/*
 * Builds the collection screen's node tree and registers its pages. The constructor makes the
 * scrolling list, the card sheet, the page of all packs and the pack page, and joins their buttons
 * to the handlers in the class's other part. Ranks are not built here: InitScreen spawns them into
 * containerCards, below the books and the first pack list. Each page is registered with the page
 * it goes back to, and CardsMain is the root of them all.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Screens.Packs;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Cards;

public sealed partial class CardListScreen
{
    /// <summary>
    /// The order matters. The first list sits on the main page and its Omitted packs drive
    /// morePacksHint, while the second fills the AllPacks page.
    /// </summary>
    private readonly PackList[] packs = [new(limit: 2, hasFreePack: true), new(limit: 0, hasFreePack: false, tileWidth: 292)];
    private readonly ColumnLayout containerCards = Kit.Column();
    private readonly CardInfo bigInfoCard = new(isBig: true, hasPlaceButtons: false);
    private readonly Node morePacksHint = Kit.Dot().Node;
    /// <summary>
    /// Kept in a field because OnClose has to take this same point out of root again.
    /// </summary>
    private readonly PointRewardFly energyPoint;
    private readonly Node activateButton;
    private readonly Node deactivateButton;

    public CardListScreen()
    {
        IsOnlyOneCopyForType = true;
        var energy = new CurrencyCounter(CurrencyType.DarkEnergy, "EnergyIcon").Sized(340, Theme.PillHeight);
        energyPoint = PointRewardFly.On(energy.Icon, TypePointReward.DarkEnergy);
        var title = Kit.Ribbon().Titled("CARDS_TITLE").CenteredAt(Anchor.Top, y: -10);
        var books = Kit.Box("Books").Sized(KitCards.Width, 100).Add(
            Kit.Label(Theme.Title).Translated("PACK_BOOKS").AlignedLeft().Sized(620, 76).At(Anchor.Left, 16),
            new CustomButton(Hue.Blue, "PACK_ALL").Named("AllPacks").Sized(300, 92).At(Anchor.Right, -8)
                .Add(morePacksHint).OnClick(ShowAllPacks));
        var list = Kit.Scroll(containerCards.Padded(new Insets(0, 16, 0, 48)).Add(books, packs[0])).WithBar();
        var panel = Kit.Panel().Stretched(0, 214, 0, -70).Add(list.Stretched(20, 70, 20, 70), title);

        // The sheet is made without place buttons and the screen supplies its own, so that each
        // press also runs UpdateButtons. Both go into one place, and UpdateButtons leaves one of
        // them visible.
        activateButton = CardInfo.PlaceButton(ActivateSelectedCard);
        deactivateButton = CardInfo.RemoveButton(RemoveSelectedCard);
        bigInfoCard.PlaceForButtons.Add(activateButton, deactivateButton);
        var sheet = new PopUpFrame("CARD_TITLE", 990, CardInfo.SheetHeight + 130, CloseLast)
            .Named("CardPage").Holding(bigInfoCard);
        var allPacks = new PopUpFrame("PACK_ALL", 1020, 540, CloseLast).Named("AllPacksPage").Holding(packs[1]);
        var packPage = new PackInfoPage { Ask = AskToBuy };

        // The purses stay above the pages, which spend from them.
        this.Add(
            new Picture(Theme.Night).Named("Ground").Stretched().Tappable(),
            panel.With(new ClipMachine(new Clip("Rise", 0.25f).First().Y(panel, "OutCubic -120 0"))),
            CustomButton.Round(Hue.Red, "icons/close", 96).Named("CloseCards")
                .CenteredAt(Anchor.TopRight, -80, -76).OnClick(CloseLast),
            allPacks,
            sheet,
            packPage,
            energy.CenteredAt(Anchor.TopLeft, 250, -76),
            new CurrencyCounter(CurrencyType.Crystal, "CardsCrystalIcon").Sized(340, Theme.PillHeight)
                .CenteredAt(Anchor.TopLeft, 660, -76));

        AddPage(PageId.CardsMain);
        AddPage(PageId.AllPackCard, allPacks).BackTo(PageId.CardsMain);
        AddPage(PageId.InfoCard, sheet).BackTo(PageId.CardsMain);
        AddPage(PageId.PackInfo, packPage).BackTo(PageId.CardsMain);
        // The same kind of window is spawned twice because the way back differs: a purchase is
        // asked from the pack page and returns there, while unsealing returns to the main page.
        AddPage(PageId.ConfirmBookPurchase, Node.Spawn(new ConfirmCrystalPurchase())).BackTo(PageId.PackInfo);
        AddPage(PageId.ConfirmUnsealBook, Node.Spawn(new ConfirmCrystalPurchase())).BackTo(PageId.CardsMain);
    }
}
