/*
 * Runs the collection: InitScreen fills both pack lists and spawns one RankCards per rank, and a
 * click on a tile climbs by signals through KitCards and RankCards to SelectCard. SelectCard loads
 * the sheet before it shows the sheet's page, and the place and remove buttons then act on that
 * same card. While the screen is open its own energy point stands ahead of the one already in
 * root, and OnClose removes it.
 */
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Cards;

/// <summary>The collection: the packs, every card by rank and kit, and the pages of one card and one pack.</summary>
[Screen(ScreenIdentificator.CardList)]
public sealed partial class CardListScreen : BaseScreen
{
    private readonly List<RankCards> ranks = [];
    private CardBuildingEntity selectedCard = null!;

    public void SelectPack(PackCard pack) => ShowPage(PageId.PackInfo, param: pack);

    public void SelectCard(CardBuildingEntity card)
    {
        // Stored first, because UpdateButtons reads it to choose between placing and removing.
        selectedCard = card;
        bigInfoCard.Init(card);
        UpdateButtons();
        OpenInfoCard();
    }

    public void AskToBuy(CrystalPurchase purchase) => ShowPage(PageId.ConfirmBookPurchase, param: purchase);

    public void AskToUnseal(CrystalPurchase purchase) => ShowPage(PageId.ConfirmUnsealBook, isCloseLastPages: false, purchase);

    public void OpenInfoCard() => ShowPage(PageId.InfoCard);

    public void ShowAllPacks() => ShowPage(PageId.AllPackCard, isCloseLastPages: false);

    public void ActivateSelectedCard()
    {
        bigInfoCard.ActivateCard();
        UpdateButtons();
    }

    public void RemoveSelectedCard()
    {
        bigInfoCard.DeactivateCard();
        UpdateButtons();
    }

    protected override void InitScreen()
    {
        ShowPage(PageId.CardsMain);
        foreach (var list in packs)
        {
            Listen(list.onClick, SelectPack);
            list.InitPacks();
            if (list.FreePack is { } free)
                Listen(free.onAsk, AskToUnseal);
        }

        // The number of distinct ranks serves as the upper bound, so ranks must run from 0 without
        // gaps: ranks 0, 1 and 2 give a count of 3 and rows 0 to 2.
        var countRanks = player.GetList<CardBuildingEntity>().DistinctBy(card => card.Rank).Count();
        for (var rank = 0; rank < countRanks; rank++)
        {
            ranks.Add(containerCards.Node.Spawn(new RankCards { RankNumber = rank }));
            Listen(ranks[^1].onClick, SelectCard);
        }

        foreach (var pack in player.GetList<PackCard>())
            Listen(pack.onUpdateHint, UpdateMorePacksHint);
        UpdateMorePacksHint();
        // Cards may be won on a screen opened over this one, so the found counts are taken again
        // when a screen closes.
        Listen(root.onCloseScreen, _ => ranks.ForEach(row => row.UpdateFound()));
        TakeOverEnergyPoint();
    }

    protected override void OnClose()
    {
        root.RemoveFlyPoint(energyPoint);
        foreach (var pack in player.GetList<PackCard>())
            pack.ClearEvents();
    }

    private void UpdateButtons()
    {
        var isPlaced = player.SelectBuilding.CheckCardAdded(selectedCard);
        activateButton.SetActive(!isPlaced);
        deactivateButton.SetActive(isPlaced);
    }

    /// <summary>
    /// The dot sits on the button to the full list, so only packs that the short list leaves out
    /// can light it.
    /// </summary>
    private void UpdateMorePacksHint() => morePacksHint.SetActive(packs[0].Omitted.Any(pack => pack.IsShowHint));

    // The first point of a kind is the one that is used, and the HUD's lies under this screen.
    private void TakeOverEnergyPoint()
    {
        // Looked up before the screen's own point is added, so it can only be the earlier one.
        // Removing and adding it again moves it behind: HUD becomes HUD, own, then own, HUD. Once
        // OnClose removes the screen's point, the HUD's is first again.
        var covered = root.FindPointFly(TypePointReward.DarkEnergy);
        root.AddFlyPoint(energyPoint);
        if (covered is null)
            return;
        root.RemoveFlyPoint(covered);
        root.AddFlyPoint(covered);
    }
}
