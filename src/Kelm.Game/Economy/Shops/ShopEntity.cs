/*
 * Takes in the shop's data, builds its timers, and saves and restores the state of its free packs,
 * runes and purchases. InjectData copies the settings, and SetPlayer registers the three timers,
 * which serve the free packs, the runes and the free chest. FirstInitSave needs both done, as it
 * checks the rune timer against the data and queues the opening of the purchase ledger.
 * ProcessSave and ProcessRestore use the same keys and have to change together. TickFrame drives
 * the timers.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Economy.Shops;

/// <summary>The shop: its timed free offers, its rune offers and whatever else outlives a visit.</summary>
public sealed partial class ShopEntity(IDarkEntityData data) : DarkEntity(data), ITick
{
    public const string PackStateCoinsKey = "coins_pack";
    public const string PackStateHardCoinsKey = "hard_pack";
    /// <summary>
    /// The key does not tell the content: this one holds the scrolls pack and the next one the dark
    /// energy pack.
    /// </summary>
    public const string PackStateSpeedUpKey = "speed_pack";
    public const string PackStateDiscountKey = "discount_pack";
    public const string FreeFirstKey = "free_first";
    public const string RunesForSoldKey = "runes_for_sold";
    /// <summary>
    /// A prefix: the pack id is appended, so pack 3 is saved under already_buy_runes_3.
    /// </summary>
    public const string RunesAlreadyBuyKey = "already_buy_runes_";
    public const string LockIdRandomPackKey = "lock_id_random_rune_pack";
    public const string LockIdPackKey = "lock_id_rune_pack";
    /// <summary>
    /// The spelling of this key and the next is part of the save; another one would not find the
    /// values already stored.
    /// </summary>
    public const string CountPurchaseKey = "count_purchse";
    public const string AmountPurchaseKey = "amount_purchse";
    public const string GrantedPurchasesKey = "granted_purchases";

    private TickTimeProcessor tickTimeProcessor = null!;
    private IReadOnlyList<int> packsId = [];
    /// <summary>
    /// Null until FirstInitSave; the secret chest's count reads as 0 until then.
    /// </summary>
    private AdsEntity? ads;

    public IReadOnlyList<HardPackData> DarkEnergyPacks { get; private set; } = [];

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind leaves the shop settings as they were.
        if (data is not IShopData shop)
            return;

        FreeRewards = shop.FreeRewards;
        ManyAdsChestId = shop.ManyAdsChestId;
        emptyScrollsChestId = shop.EmptyScrollsChestId;
        timeRefreshRunes = shop.TimeRefreshRunes;
        FreeChestId = shop.FreeChestId;
        ShopChestModels = shop.ShopChests;
        RealPacks = shop.PacksForReal;
        CountAdsForChest = shop.CountAdsForChest;
        timeRefreshAdsChest = shop.TimeRefreshAdsChest;
        RandomRunesPacks = shop.RandomRunesPack;
        DarkEnergyPacks = shop.DarkEnergyPacks;
        packsId = shop.PacksId;
        runesId = shop.RunePacksId;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        // The DelayRun fields are null before this method, so nothing may ask whether a timer runs
        // any earlier.
        tickTimeProcessor = CreateTickTimeProcessor();
        currentRefreshFreeAction = Register(RefreshFreePacksKey, CompleteRefreshFreePack, TickRefreshFreePack);
        refreshRunesAction = Register(RefreshRuneActionKey, CompleteRefreshRunes, TickRefreshRunes);
        currentAdsChestAction = Register(AdsChestKey, onCompleteAdsChest.Raise, TickAdsChest);
    }

    public override void FirstInitSave()
    {
        ads = Player.GetOneEntity<AdsEntity>();
        // Leaves a running rune timer alone unless its length differs from the one in the data.
        CheckStartTimerRefreshRunes();
        // The ledger opens at the next complete tick, and WhenOpen queues whatever arrives before
        // it.
        Player.onCompleteAllTick.AddOnce(OpenLedger);
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(PackStateCoinsKey, GoldPackState);
        saveGroup.Set(PackStateHardCoinsKey, HardPackState);
        saveGroup.Set(RunesForSoldKey, runesForSold);
        saveGroup.Set(PackStateSpeedUpKey, ScrollsPackState);
        saveGroup.Set(PackStateDiscountKey, DarkEnergyPackState);
        saveGroup.Set(LockIdRandomPackKey, lockIdRandomRunePack);
        saveGroup.Set(LockIdPackKey, lockIdRunePack);
        saveGroup.Set(FreeFirstKey, IsFreeFirst);
        saveGroup.Set(CountPurchaseKey, countPurchase);
        saveGroup.Set(AmountPurchaseKey, amountPurchase);
        foreach (var pack in runesId)
            saveGroup.Set(RunesAlreadyBuyKey + pack.IDPack, pack.AlreadyBuyRunes);
        // Left out while empty, which is why the restore asks for this key with false and falls
        // back to an empty list.
        if (grantedPurchases.Count > 0)
            saveGroup.Set(GrantedPurchasesKey, grantedPurchases);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        Restore(GoldPackState, PackStateCoinsKey);
        Restore(HardPackState, PackStateHardCoinsKey);
        Restore(ScrollsPackState, PackStateSpeedUpKey);
        Restore(DarkEnergyPackState, PackStateDiscountKey);
        // Runes come back by id, and an id that no longer finds a rune is dropped.
        runesForSold = [.. saveGroup.GetItem(RunesForSoldKey).GetIntList().Select(FindRune).OfType<Rune>()];
        lockIdRandomRunePack = saveGroup.GetItem(LockIdRandomPackKey).GetIntList();
        lockIdRunePack = saveGroup.GetItem(LockIdPackKey).GetIntList();
        // Without a saved value the free claim counts as available.
        IsFreeFirst = saveGroup.GetItem(FreeFirstKey).GetBool(true);
        countPurchase = saveGroup.GetItem(CountPurchaseKey).GetCount();
        amountPurchase = saveGroup.GetItem(AmountPurchaseKey).GetDecimal();
        grantedPurchases = saveGroup.GetItem(GrantedPurchasesKey, false)?.GetList(id => $"{id}") ?? [];
        foreach (var pack in runesId)
        {
            // The list belongs to the pack model, so it is emptied first; otherwise a second
            // restore would add the ids twice.
            pack.AlreadyBuyRunes.Clear();
            pack.AlreadyBuyRunes.AddRange(saveGroup.GetItem(RunesAlreadyBuyKey + pack.IDPack).GetIntList());
        }

        // In place, because an open shop holds these objects across a pause.
        void Restore(PackState state, string key)
        {
            var saved = saveGroup.GetItem(key).GetObject<PackState>();
            state.CountAds = saved.CountAds;
            state.IsComplete = saved.IsComplete;
        }
    }

    public void TickFrame(ulong passedTime) => tickTimeProcessor.TickFrame(passedTime);

    /// <summary>
    /// Keeps the order of packsId and leaves out ids without a card.
    /// </summary>
    public List<PackCard> GetPacksForSold() =>
        [.. packsId.Select(packId => Player.GetDarkEntityById<PackCard>(packId)).OfType<PackCard>()];

    /// <summary>
    /// Drops the four arguments of the end callback, so a timer that ended during a restore is
    /// handled like one that ended in play.
    /// </summary>
    private DelayRun Register(string actionKey, Action onEnd, ProcessRun onProgress) =>
        tickTimeProcessor.RegisterRunAction(actionKey, (_, _, _, _) => onEnd(), onProgress);
}
