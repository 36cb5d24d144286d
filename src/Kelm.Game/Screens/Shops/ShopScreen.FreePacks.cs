/*
 * Hands out the four gift packs, free or for videos, and keeps their tiles up to date. The three
 * currency packs share Claim, which asks ShopEntity whether the gift can be taken now and passes
 * Watched for the case where a video comes first. Scrolls differ, since they are a chest opened on
 * another screen. After a claim and when the refresh time ends, UpdateAllPack reads the packs'
 * states anew.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops;

public sealed partial class ShopScreen
{
    public void TapOnGoldFreePack() =>
        Claim(goldFreePack, shopEntity.ApplyCoinsReward, shopEntity.CompleteAddGold, front.Gold, "shop_gold", "gold");

    public void TapOnHardFreePack() => Claim(
        hardFreePack, shopEntity.ApplyCoinsHardReward, shopEntity.CompleteAddCrystal, front.Crystals, "crystal_many", "hard");

    public void TapOnDarkEnergyPack() => Claim(
        darkEnergyFreePack, shopEntity.ApplyDarkEnergyReward, shopEntity.CompleteAddDarkEnergy,
        front.Energy, "dark_many", "dark energy");

    public void TapOnScrollPack()
    {
        if (!shopEntity.ApplyScrollsReward(OpenScrollsChest))
            return;
        UpdateAllPack(vibrate: true);
        OpenScrollsChest();
    }

    private void InitFreePacks()
    {
        goldFreePack.onTapOnPack.Add(TapOnGoldFreePack);
        hardFreePack.onTapOnPack.Add(TapOnHardFreePack);
        darkEnergyFreePack.onTapOnPack.Add(TapOnDarkEnergyPack);
        scrollsFreePack.onTapOnPack.Add(TapOnScrollPack);
        UpdateAllPack(vibrate: false);
        Listen(shopEntity.onRefreshFreeTimeLeft, TickTimeRefreshFree);
        Listen(shopEntity.onCompleteFreeTime, CompleteFreeTime);
    }

    /// <summary>
    /// A true result from apply pays at once; on false nothing is paid here, and Watched pays if it
    /// is called later.
    /// </summary>
    private void Claim(
        FreePack pack, Func<Action, bool> apply, Action credit, CurrencyCounter counter, string flyName, string kind)
    {
        if (!apply(Watched))
            return;
        UpdateAllPack(vibrate: true);
        Pay();

        void Pay()
        {
            // The balance is credited before the flight, because FlyAddCurrency returns without
            // calling back when the icon is gone.
            credit();
            root.Audio.PlayOneShootSound(ClipType.AdsBonusFly);
            root.FlyAddCurrency(counter.Icon, pack.FlyIcon, flyName);
        }

        void Watched()
        {
            Log.Info($"Complete {kind} free");
            Pay();
            // The tiles refresh when this second flight lands. It leaves input alone, as the
            // currency flight in Pay already blocks it.
            root.FlyAddCurrency(
                secretChest.AdIcon, pack.AdIcon, "shop_one", () => UpdateAllPack(vibrate: true), isBlockInput: false);
        }
    }

    private void OpenScrollsChest()
    {
        // Null means there is no chest to open, and the shop stays on screen.
        if (shopEntity.CompleteAddScrolls() is not { } chest)
            return;
        chest.Promise();
        // Taken before the close, since it records the scroll position as it is at this moment.
        var comeBack = ComeBackHere();
        root.Close(this);
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest, comeBack);
    }

    private void UpdateAllPack(bool vibrate)
    {
        var gifts = shopEntity.FreeRewards;

        // Any one gift is free until one is taken, which turns the others to videos: the heading says so beforehand.
        giftsNote.SetActive(shopEntity.IsFreeFirst);
        UpdatePack(goldFreePack, shopEntity.GoldPackState, FormatDigits.Format(shopEntity.GoldRewardCalc));
        UpdatePack(hardFreePack, shopEntity.HardPackState, FormatDigits.Format(gifts.CountCrystal));
        UpdatePack(darkEnergyFreePack, shopEntity.DarkEnergyPackState, FormatDigits.Format(gifts.CountDarkEnergy));
        UpdatePack(scrollsFreePack, shopEntity.ScrollsPackState, shopEntity.GetCountScrollsReward());
        secretChest.UpdateFillToSecretChest(isFast: false, vibrate);
    }

    /// <summary>
    /// Completion outranks the rest; an unfinished pack is Free or ForAds by the shop-wide
    /// IsFreeFirst. With 1 video counted and 3 needed the text is 1/3.
    /// </summary>
    private void UpdatePack(FreePack pack, PackState state, string value)
    {
        pack.SetValue(value);
        pack.SetCountAds($"{state.CountAds}/{shopEntity.FreeRewards.CountAds}");
        var open = shopEntity.IsFreeFirst ? FreePack.StatePack.Free : FreePack.StatePack.ForAds;
        pack.SetState(state.IsComplete ? FreePack.StatePack.Complete : open);
    }

    /// <summary>
    /// The timer starts hidden, so the first tick reveals it, and CompleteFreeTime hides it again.
    /// </summary>
    private void TickTimeRefreshFree(long secondsLeft)
    {
        timerRefreshFree.Node.SetActive(true);
        timerRefreshFree.Show(secondsLeft);
    }

    private void CompleteFreeTime()
    {
        timerRefreshFree.Node.SetActive(false);
        UpdateAllPack(vibrate: true);
    }
}
