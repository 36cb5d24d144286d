/*
 * Hands out the shop's gold, crystal, scroll and dark energy packs, which share one free claim per
 * refresh period. An Apply method passes its own PackState to Claim, which either uses up the free
 * claim and starts the timer, or shows an advertisement and counts it. The caller then gives the
 * reward through the matching CompleteAdd method: at once on true, from its callback on false.
 * When the timer ends, CompleteRefreshFreePack brings back the free claim and clears the four
 * states.
 */
using Kelm.Game.Core.Timers;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Economy.Shops;

// One claim in each refresh is free, whichever pack it is; the rest cost an advertisement.
public sealed partial class ShopEntity
{
    public const string RefreshFreePacksKey = "ref_free_pack";

    public readonly Signal<long> onRefreshFreeTimeLeft = new();
    public readonly Signal onCompleteFreeTime = new();
    public readonly Signal onObtainFreePackItem = new();

    private DelayRun currentRefreshFreeAction = null!;
    private int emptyScrollsChestId;

    public FreeShopRewards FreeRewards { get; private set; }

    public PackState GoldPackState { get; } = new();

    public PackState HardPackState { get; } = new();

    public PackState ScrollsPackState { get; } = new();

    public PackState DarkEnergyPackState { get; } = new();

    public bool IsFreeFirst { get; private set; } = true;

    public float TimeToFreeSetsActive { get; private set; }

    /// <summary>
    /// Worked out anew at each read, so the sum credited can differ from one shown earlier.
    /// </summary>
    public BigInteger GoldRewardCalc => Player.CalcOfflineForSelectBuilding(FreeRewards.TimeCoinsFor);

    /// <summary>True for a free claim, to be credited now; otherwise the callback follows an advertisement.</summary>
    public bool ApplyCoinsReward(Action? onUpdate) => Claim(GoldPackState, PlaceAds.Coins, onUpdate);

    /// <inheritdoc cref="ApplyCoinsReward"/>
    public bool ApplyCoinsHardReward(Action? onUpdate) => Claim(HardPackState, PlaceAds.Crystal, onUpdate);

    /// <inheritdoc cref="ApplyCoinsReward"/>
    public bool ApplyScrollsReward(Action? onUpdate) => Claim(ScrollsPackState, PlaceAds.ScrollsFree, onUpdate);

    /// <inheritdoc cref="ApplyCoinsReward"/>
    public bool ApplyDarkEnergyReward(Action? onUpdate) => Claim(DarkEnergyPackState, PlaceAds.DarkEnergyFree, onUpdate);

    public void CompleteAddGold() => Player.Add(GoldRewardCalc, CurrencyType.Gold);

    public void CompleteAddCrystal() => Player.Add(FreeRewards.CountCrystal, CurrencyType.Crystal);

    public void CompleteAddDarkEnergy() => Player.Add(FreeRewards.CountDarkEnergy, CurrencyType.DarkEnergy);

    /// <summary>
    /// Looks up the chest that holds the scrolls and credits nothing itself; null when no such
    /// chest is found.
    /// </summary>
    public Chest? CompleteAddScrolls() => Player.GetDarkEntityById<Chest>(emptyScrollsChestId);

    /// <summary>
    /// Reads the amount from the chest's scroll reward, so a missing chest or reward shows as "0".
    /// </summary>
    public string GetCountScrollsReward() =>
        CompleteAddScrolls()?.GetRewardByType<ScrollReward>()?.FormatValue(false, false, 0) ?? "0";

    public bool IsActiveRefreshPack() => currentRefreshFreeAction.IsRun;

    public void ClearPackState(PackState packState)
    {
        packState.CountAds = 0;
        packState.IsComplete = false;
    }

    private bool Claim(PackState state, PlaceAds place, Action? onUpdate)
    {
        if (IsFreeFirst)
        {
            StartTimerRestoreFree();
            return true;
        }

        // False is returned whether or not the advertisement is watched: the state and the
        // callback wait for Watched, and without an AdsEntity neither is touched.
        ads?.ShowRewardWithPlace(Watched, place);
        return false;

        void Watched()
        {
            AddRewardAds(state);
            onUpdate?.Invoke();
        }
    }

    private void StartTimerRestoreFree()
    {
        // Cleared before the signal, so that a listener already sees the free claim as used.
        IsFreeFirst = false;
        VibrationData.Vibrate();
        tickTimeProcessor.RunAfterTime(FreeRewards.TimeRefresh, RefreshFreePacksKey);
        onObtainFreePackItem.Raise();
    }

    private void AddRewardAds(PackState state)
    {
        // Capped at the limit: with FreeRewards.CountAds at 3, the third advertisement gives 3 and
        // completes the pack, and a fourth leaves it at 3.
        state.CountAds = Math.Min(state.CountAds + 1, FreeRewards.CountAds);
        state.IsComplete = state.CountAds >= FreeRewards.CountAds;
        onSecretChestAdsCountUpdate.Raise();
    }

    private void TickRefreshFreePack(float progress, object? otherData)
    {
        var seconds = currentRefreshFreeAction.SecondsLeft(progress);
        TimeToFreeSetsActive = seconds;
        onRefreshFreeTimeLeft.Raise(seconds);
    }

    private void CompleteRefreshFreePack()
    {
        IsFreeFirst = true;
        TimeToFreeSetsActive = 0;
        // The states are reset before the signal, so its listeners read zero counts.
        foreach (var state in new[] { GoldPackState, HardPackState, ScrollsPackState, DarkEnergyPackState })
            ClearPackState(state);
        onCompleteFreeTime.Raise();
    }
}
