using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Packs;

/// <summary>The page of one pack, where an opening is bought or used. Its parameter is the pack.</summary>
public sealed partial class PackInfoPage : PageControl
{
    private PackCard selectedPack = null!;

    /// <summary>Seeing the page is enough to put out the pack's hint.</summary>
    public bool IsClearHint { get; init; } = true;

    public override void Init() => buyButton.Init(BuyPack, buyButton.UpdateState);

    public override void OnShow()
    {
        selectedPack = (PackCard)Param!;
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
