/*
 * Fills the chest shelf and runs the ways a chest gets opened: from its page, free on a timer, or
 * as the secret chest earned by advertisements. InitChests makes a tile per model, wires its taps
 * and subscribes to the timer, and needs shopEntity set first. A quick open of a free chest goes
 * through AskForFreeChest, perhaps a rewarded advertisement, then OpenChestFree, and ends in
 * chestPurchasePage.FastBuyWithModel. CheckStateAdsChest keeps the tile and the page in step with
 * the timer.
 */
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops;

public sealed partial class ShopScreen
{
    private readonly List<ShopChest> shopChests = [];

    private ShopChest? FreeChest => shopChests.Find(tile => IsFree(tile.UseChest));

    public void OpenChest(ShopChestModel model, bool showTimer)
    {
        VibrationData.Vibrate();
        chestPurchasePage.Rebuild(model, showTimer);
        ShowPage(PageId.ShopChestPurchase);
    }

    /// <summary>
    /// Free is tested first, whatever price the model carries. Otherwise a price of, say, 50 leads
    /// to the chest's page, and a price of 0 opens the chest at once.
    /// </summary>
    public void OpenChestFast(ShopChestModel model)
    {
        VibrationData.Vibrate();
        // Crystals go only from the chest's page, where the player sees what they buy, as on every other crystal purchase.
        if (IsFree(model))
            AskForFreeChest();
        else if (model.PriceOpen > 0)
            OpenChest(model, showTimer: false);
        else
            chestPurchasePage.FastBuyWithModel(model);
    }

    /// <summary>Does nothing while the free chest's delay runs.</summary>
    public void OpenChestFree()
    {
        if (!shopEntity.OpenChestForAds())
            return;
        chestPurchasePage.FastBuyWithModel(new(shopEntity.FreeChestId, 0, false));
        // Reads the timer again after the claim, so that the lock replaces the open button if the
        // delay now runs.
        CheckStateAdsChest();
        secretChest.UpdateFillToSecretChest(isFast: false, vibrate: false);
    }

    /// <summary>Does nothing until enough advertisements were watched.</summary>
    public void OpenManyAdsChest()
    {
        if (!shopEntity.IsSecretChestAvailable)
            return;
        chestPurchasePage.FastBuyWithModel(new(shopEntity.PrepareForOpenManyAdsChest(), 0, false));
        secretChest.UpdateFillToSecretChest(isFast: false, vibrate: false);
    }

    public void OpenInfoSecretChest()
    {
        chestSecretPreviewPage.Rebuild(new(shopEntity.ManyAdsChestId, 0, false), showTimer: false);
        ShowPage(PageId.ShopSecretPreview);
        secretChest.UpdateFillToSecretChest(isFast: false, vibrate: false);
    }

    public void ChangeLocale()
    {
        foreach (var tile in shopChests)
            tile.SetName(LocaleData.Instance.GetLocaleString(Chest.Require(player, tile.UseChest.IDChest).LocalizedKeyName));
    }

    private bool IsFree(ShopChestModel model) => data.ShopData.IsCheckFreeChest(model.IDChest);

    private void InitChests()
    {
        foreach (var (index, model) in shopEntity.ShopChestModels.Index())
        {
            var tile = chestShelf.Node.Spawn(new ShopChest(model).Named($"ShopChest{index}"));
            tile.SetPrice(model.PriceOpen);
            tile.SetSprite(data.GetChestIcon(model.IDChest));
            // Worked out at the tap, not here, so the page is asked for the timer only if it runs
            // at that moment.
            tile.onOpenChest.Add(chest => OpenChest(chest, IsFree(chest) && shopEntity.IsActiveAdsChestTimer()));
            tile.onOpenChestFast.Add(OpenChestFast);
            shopChests.Add(tile);
        }

        FreeChest?.AddLock(adsChestLock);
        (secretChest.ShopEntity, secretChest.ShopChests) = (shopEntity, shopChests);
        secretChest.Icon.Art = data.GetChestIcon(shopEntity.ManyAdsChestId);
        secretChest.onOpenInfo.Add(OpenInfoSecretChest);
        secretChest.UpdateFillToSecretChest(isFast: true, vibrate: false);
        // Called directly because the tiles are spawned without a title; later runs come from the
        // locale event.
        ChangeLocale();
        CheckStateAdsChest();
        Listen(LocaleData.Instance.onChangeLocale, ChangeLocale);
        Listen(shopEntity.onAdsChestTimeLeft, TickTimeAdsChestLeft);
        Listen(shopEntity.onCompleteAdsChest, CheckStateAdsChest);
    }

    /// <summary>
    /// Serves the tile and the purchase page alike. A chest opened by advertisements hands
    /// OpenChestFree over as the reward callback, while others open at once.
    /// </summary>
    private void AskForFreeChest()
    {
        if (shopEntity.IsActiveAdsChestTimer())
            return;
        if (FreeChest is { UseChest.IsOpenByAds: true })
            player.GetOneEntity<AdsEntity>().ShowRewardWithPlace(OpenChestFree, PlaceAds.none);
        else
            OpenChestFree();
    }

    /// <summary>
    /// Lock and open button are opposites: while the timer runs the first shows and the second
    /// hides.
    /// </summary>
    private void CheckStateAdsChest()
    {
        var isWaiting = shopEntity.IsActiveAdsChestTimer();
        adsChestLock.Node.SetActive(isWaiting);
        FreeChest?.OpenButton.Node.SetActive(!isWaiting);
        chestPurchasePage.ShowFreeState(isWaiting);
    }

    private void TickTimeAdsChestLeft(long secondsLeft)
    {
        adsChestLock.Show(secondsLeft);
        chestPurchasePage.Timer.Show(secondsLeft);
    }
}
