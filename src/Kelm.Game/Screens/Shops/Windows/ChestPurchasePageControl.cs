/*
 * Presents a shop chest and sells it for crystals. Rebuild fills the page for a model, while
 * FastBuyWithModel buys without filling it; both go through Choose, which must run before Buy or
 * ShowFreeState. Buy takes the price, promises the chest and then opens the chest screen.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>Shows what a chest holds, and sells it.</summary>
public partial class ChestPurchasePageControl : PageControl
{
    [Inject] protected KelmPlayer player = null!;
    [Inject] private readonly ScreenRoot root = null!;
    [Inject] private readonly MainGameData data = null!;
    private ShopChestModel model;
    private Chest chest = null!;

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    public bool IsCanBuy => player.GetValue(CurrencyType.Crystal) >= model.PriceOpen;

    public override void Init() => buttonBuy.Init(Buy, UpdateButtons);

    public void Rebuild(ShopChestModel model, bool showTimer)
    {
        Choose(model);
        ShowFreeState(showTimer);
        buttonBuy.Node.SetActive(model.PriceOpen > 0);
        frame.Title.Text = LocaleData.Instance.GetLocaleString(chest.LocalizedKeyName);
        chestIcon.Art = data.GetChestIcon(model.IDChest);
        itemsContainer.Node.DestroyChildren();
        foreach (var reward in chest.Rewards)
            reward.SaveCalculated(isWithAdded: false);
        itemsContainer.InitRewards(chest.Rewards);
        FitLines(chest.Rewards.Count);
        UpdateButtons();
    }

    /// <summary>The free chest shows its countdown while it must wait, and else its button.</summary>
    public void ShowFreeState(bool isWaiting)
    {
        // A free chest shows the timer or the button, never both; any other chest shows neither.
        var isFree = data.ShopData.IsCheckFreeChest(model.IDChest);
        Timer.Node.SetActive(isFree && isWaiting);
        buttonOpen.Node.SetActive(isFree && !isWaiting);
        adIcon.Node.SetActive(model.IsOpenByAds);
    }

    public void FastBuyWithModel(ShopChestModel model)
    {
        Choose(model);
        Buy();
    }

    public void Buy()
    {
        // Too few crystals hand the tap to the button's own handling, and nothing is spent or
        // closed.
        if (!IsCanBuy)
        {
            buttonBuy.OnTryBuy();
            return;
        }

        // The shop closes for the chest, and comes back as it was once the chest has been collected.
        var comeBack = Node.GetInParents<ShopScreen>()?.ComeBackHere();
        // The way back was taken first, while this page still hangs under its shop. Outside a
        // ShopScreen it is null, and the chest opens without a callback.
        root.CloseAllScreensExcept(ScreenIdentificator.IslandScreen);
        // Read before the price is taken, as the event reports the balance on both sides of the
        // purchase.
        var before = CurrencyController.Get.FormatCurrency(CurrencyType.Crystal);
        player.Decrement(model.PriceOpen, CurrencyType.Crystal);
        chest.Promise();
        VibrationData.Vibrate();
        ShowChest(comeBack);
        player.SendEvent(AnalyticEvents.BuyForCrystal, new()
        {
            ["name"] = $"chest_{chest.LocalizedKeyName}",
            ["count_crystal_before"] = before,
            ["count_crystal"] = player.GetValue(CurrencyType.Crystal),
        });
    }

    public void UpdateButtons() => buttonBuy.UpdateState();

    public void ShowChest(Action<object?>? onCollected = null)
    {
        root.Audio.PlayReward();
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest, onCollected);
    }

    /// <summary>
    /// Model and chest change together, so Buy charges the price of the very chest it gives.
    /// </summary>
    private void Choose(ShopChestModel chosen)
    {
        (model, chest) = (chosen, Chest.Require(player, chosen.IDChest));
        // Done here rather than in Rebuild, so that a fast purchase also has the right price on
        // the button.
        buttonBuy.UpdateCount(model.PriceOpen);
    }
}
