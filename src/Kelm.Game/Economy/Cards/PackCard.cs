/*
 * Counts the openings a pack has in store and supplies the chest that shows each draw. AddScrolls,
 * BuyPackOpen and AddOneBuy all end in AddOpenings, which raises OpenFactor and turns the hint on.
 * TryOpen hands out the chest without using up an opening; DecrementFactor does that and also
 * counts towards the guaranteed draw. The chest and card reward are looked up on first use and
 * kept. The flags of the free cycle are saved here together with the counters.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Cards;

/// <summary>A source of cards: scrolls, crystals and a free cycle all add openings, and each opening draws one card.</summary>
public sealed partial class PackCard(IDarkEntityData data) : DarkEntity(data), ITick, IScreenParam
{
    public const string ScrollsKey = "scrolls";
    public const string OpenFactorKey = "open_factor";
    public const string CountOpenFullKey = "count_open_full";
    public const string ShowHintKey = "show_hint";
    public const string LockFreeKey = "lock_free";
    public const string CountOpenKey = "count_open";
    public const string ReadyOpenFreeKey = "ready_free_op";
    public const string WaitFreeOpenKey = "wait_free";
    public const string CanTakeFreeKey = "can_take_free";

    public readonly Signal onBuy = new();
    public readonly Signal onUpdateFactor = new();
    public readonly Signal onUpdateHint = new();

    private int chestId;
    private int rewardCardId;
    private CardReward? reward;
    private Chest? chest;

    /// <summary>The number of openings after which a draw is guaranteed to be a new card.</summary>
    public int Guaranty { get; private set; }

    /// <summary>The crystals that cut the free wait short.</summary>
    public int Price { get; private set; }

    public int PriceInShop { get; private set; }

    public int CountScrolls { get; private set; }

    public int Rank { get; private set; }

    public LocationType Location { get; private set; }

    public int CurrentScrolls { get; private set; }

    /// <summary>The openings in store.</summary>
    public int OpenFactor { get; private set; }

    /// <summary>The openings since the last guaranteed draw.</summary>
    public int CountOpen { get; private set; }

    /// <summary>
    /// Grows with each opening and, unlike CountOpen, is not reset by a guaranteed draw.
    /// </summary>
    public int CountOpenFull { get; private set; }

    public bool IsShowHint { get; private set; }

    /// <summary>
    /// DecrementFactor only ever sets this; the setter is public so that other code can clear it.
    /// </summary>
    public bool IsGuaranty { get; set; }

    public bool IsOpenProcess { get; set; }

    public bool IsMoveToEnd { get; set; }

    public int LastCountAdd { get; set; }

    public bool IsCanOpen => OpenFactor > 0;

    /// <summary>
    /// Cast to float before dividing: 7 of 20 scrolls gives 0.35. A pack that takes no scrolls
    /// gives 0 instead of dividing by zero.
    /// </summary>
    public float DeltaProgress => CountScrolls > 0 ? (float)CurrentScrolls / CountScrolls : 0;

    /// <summary>
    /// The three probabilities come from the card reward and are 0 when the pack has none.
    /// </summary>
    public int CommonProbability => GetReward()?.CommonProbability ?? 0;

    public int EpicProbability => GetReward()?.EpicProbability ?? 0;

    public int LegendProbability => GetReward()?.LegendProbability ?? 0;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IPackData pack)
            return;

        CulDownTime = pack.CuldownTime;
        OpenTime = pack.OpenTime;
        Guaranty = pack.Guaranty;
        Location = pack.ForLocation;
        Price = pack.Price;
        PriceInShop = pack.PriceInShop;
        CountScrolls = pack.CountScrolls;
        chestId = pack.ChestId;
        rewardCardId = pack.RewardCardId;
        Rank = pack.Rank;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(ScrollsKey, CurrentScrolls);
        saveGroup.Set(OpenFactorKey, OpenFactor);
        saveGroup.Set(CountOpenFullKey, CountOpenFull);
        saveGroup.Set(ShowHintKey, IsShowHint);
        // The four free flags belong together: StartCycleIfIdle takes a pack with none of them set
        // as idle and starts a new cool-down.
        saveGroup.Set(LockFreeKey, IsLockFreeOpen);
        saveGroup.Set(CountOpenKey, CountOpen);
        saveGroup.Set(ReadyOpenFreeKey, IsReadyRunWaitFreeOpen);
        saveGroup.Set(WaitFreeOpenKey, IsWaitFreeOpen);
        saveGroup.Set(CanTakeFreeKey, IsCanTakeFree);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        // Each value is read under the key ProcessSave wrote it with, and no signal is raised.
        CurrentScrolls = saveGroup.GetItem(ScrollsKey).GetCount();
        OpenFactor = saveGroup.GetItem(OpenFactorKey).GetInt();
        CountOpenFull = saveGroup.GetItem(CountOpenFullKey).GetCount();
        IsShowHint = saveGroup.GetItem(ShowHintKey).GetBool();
        IsLockFreeOpen = saveGroup.GetItem(LockFreeKey).GetBool();
        CountOpen = saveGroup.GetItem(CountOpenKey).GetCount();
        IsReadyRunWaitFreeOpen = saveGroup.GetItem(ReadyOpenFreeKey).GetBool();
        IsWaitFreeOpen = saveGroup.GetItem(WaitFreeOpenKey).GetBool();
        IsCanTakeFree = saveGroup.GetItem(CanTakeFreeKey).GetBool();
    }

    /// <summary>
    /// Turns full sets of scrolls into openings and keeps the rest. With 10 scrolls per opening, 7
    /// held and 15 added make 22, which gives 2 openings and leaves 2 scrolls.
    /// </summary>
    public void AddScrolls(int add)
    {
        CurrentScrolls += add;
        // A pack with no scroll price only gathers scrolls; this test also keeps the division
        // below from a zero divisor.
        if (CountScrolls <= 0 || CurrentScrolls < CountScrolls)
            return;

        IsMoveToEnd = true;
        (var openings, CurrentScrolls) = Math.DivRem(CurrentScrolls, CountScrolls);
        // The remainder is already stored, so listeners woken by this call see the reduced scroll
        // count.
        AddOpenings(openings);
    }

    /// <summary>
    /// The isFree flag picks the price for cutting the free wait short, not a purchase without
    /// cost. When the crystals cannot be spent, it returns false and adds no opening.
    /// </summary>
    public bool BuyPackOpen(bool isUpdate, bool isFree)
    {
        if (!Player.TrySpend(isFree ? Price : PriceInShop, CurrencyType.Crystal))
            return false;

        AddOneBuy();
        // Without isUpdate the buy signal is left to the caller, who can raise it later through
        // UpdateBuyState.
        if (isUpdate)
            UpdateBuyState();
        return true;
    }

    public void AddOneBuy() => AddOpenings(1);

    public Chest? TryOpen()
    {
        if (!IsCanOpen)
            return null;

        var opened = GetChest();
        // Lets whoever shows the chest get back to this pack through GetOtherData.
        opened.SetOtherData(this);
        return opened;
    }

    public Chest GetChest()
    {
        chest ??= Chest.Require(Player, chestId);

        // Packs may share a chest, so it gets this pack's card each time.
        chest.RemoveRewardType<CardReward>();
        // The card goes to the front of the list. Without a card reward the chest is returned with
        // its other contents only.
        if (GetReward() is { } card)
            chest.AddReward(card, true);
        return chest;
    }

    /// <summary>
    /// Only a found reward is kept; a failed lookup is tried again on the next call.
    /// </summary>
    public CardReward? GetReward() => reward ??= Player.GetDarkEntityById<CardReward>(rewardCardId);

    public void DecrementFactor()
    {
        // Stops at 0, so a call with nothing in store cannot leave a negative count.
        OpenFactor = Math.Max(OpenFactor - 1, 0);
        // Can only turn the hint off, which happens when the last opening is used.
        IsShowHint &= IsCanOpen;
        CountOpen++;
        CountOpenFull++;
        IsOpenProcess = true;
        // With Guaranty at 10, the tenth opening sets IsGuaranty and the count starts again from
        // 0. A value of 1 or less makes each opening guaranteed.
        if (CountOpen >= Guaranty)
        {
            CountOpen = 0;
            IsGuaranty = true;
        }

        onUpdateFactor.Raise();
        onUpdateHint.Raise();
    }

    public void ClearHint()
    {
        IsShowHint = false;
        onUpdateHint.Raise();
    }

    public void UpdateBuyState() => onBuy.Raise();

    /// <summary>
    /// Drops the listeners of onBuy alone; those of the other signals stay.
    /// </summary>
    public void ClearEvents() => onBuy.Clear();

    /// <summary>
    /// Depends on the pack's own location alone, not on how far the player has come.
    /// </summary>
    public bool IsLock() => Location != LocationType.Archipelago1;

    private void AddOpenings(int count)
    {
        IsShowHint = true;
        OpenFactor += count;
        // Holds the size of the latest addition, not a total, and is set before the signal so
        // listeners can read it.
        LastCountAdd = count;
        onUpdateHint.Raise();
    }
}
