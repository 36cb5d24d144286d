using Kelm.Game.Core.Numbers;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Packs;

/// <summary>The page of one pack, where an opening is bought or used. Its parameter is the pack.</summary>
public sealed partial class PackInfoPage : PageControl
{
    [Inject] private MainGameData data = null!;

    private PackCard selectedPack = null!;

    /// <summary>Seeing the page is enough to put out the pack's hint.</summary>
    public bool IsClearHint { get; init; } = true;

    /// <summary>Shows the question before a purchase; the page's screen holds the window that asks it.</summary>
    public required Action<CrystalPurchase> Ask { get; init; }

    public override void Init() => buyButton.Init(AskToBuy, buyButton.UpdateState);

    public override void OnShow()
    {
        // Coming back from the question, the page shows the pack it showed.
        selectedPack = Param as PackCard ?? selectedPack;
        bubbleOpen.SetActive(selectedPack.IsShowHint);
        if (IsClearHint)
            selectedPack.ClearHint();
        lockBuyButton.SetActive(selectedPack.IsLock());
        buyButton.Node.SetActive(!selectedPack.IsLock());
        packInfo.Init(selectedPack);
        buyButton.UpdateCount(selectedPack.PriceInShop);
        countLockText.Text = FormatDigits.Format(selectedPack.PriceInShop, true);
        cardMainText.Text = LocaleData.Instance.Format("CARD_WITH_RANK", selectedPack.Rank + 1);
        UpdateButtons();
    }

    public override void OnClose() => bubbleOpen.SetActive(false);

    public void AskToBuy()
    {
        var name = LocaleData.Instance.Format(selectedPack.LocalizedKeyName, selectedPack.Rank + 1);
        var art = data.GetResourceOfEntity<string>(selectedPack.GetId(), ModelResourceType.Icon);
        Ask(new CrystalPurchase(art, name, LocaleData.Instance.GetLocaleString("PACK_BUY_ASK"), selectedPack.PriceInShop, BuyPack));
    }

    public void BuyPack()
    {
        if (selectedPack.BuyPackOpen(true, false))
            UpdateButtons();
    }

    public void OpenPack()
    {
        if (selectedPack.TryOpen() is not { } chest)
            return;

        // The page would cover the place in the list that a new card flies to.
        ClosePage();
        ScreenHelper.ShowScreen(ScreenIdentificator.CardsBook, chest);
    }

    public void OpenCardList() => ScreenHelper.ShowScreen(ScreenIdentificator.CardList);

    private void UpdateButtons()
    {
        buyButton.UpdateState();
        openButtonPack.Interactable = selectedPack.IsCanOpen;
    }
}
