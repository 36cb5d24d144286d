/*
 * Carries a round of the thimble game from the payment to the prize. A play is free while the
 * cool-down is not running, or comes through RunForAds or RunCrystal. PromisePrize marks a prize
 * as owed, GenerateCompleteValues draws it and lays out the places, and PayRound credits it. That
 * order matters, because PromisePrize forgets an earlier draw. The debt and the drawn index are
 * saved, so that FirstInitSave can have an unfinished round paid at the next complete tick.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events;

namespace Kelm.Game.Economy.Thimble;

/// <summary>The thimble game: its prize table and the three ways to play, free, for an advertisement and for crystals.</summary>
public sealed class FortuneEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    public new const string CountAdsKey = "c_ads";
    public const string FreePlayTimeOutKey = "thimble_free_play";
    public const string InfinityUpdateCheckKey = "in_update_check";

    private const string OwedKey = "owed";
    private const string DrawnKey = "drawn";
    private const int NotDrawn = -1;
    private const float IndicatorPeriod = 2;

    public readonly Signal<long> onFreePlayTimeout = new();
    public readonly Signal onFreePlayActive = new();
    public readonly Signal onUpdateAds = new();
    public readonly Signal onUpdateInidicator = new();
    public readonly Signal onCompleteGenerate = new();

    private int timeRefreshFreePlayTimeout;
    private DelayRun freeplayTimeOutAction = null!;
    private bool isPrizeOwed;
    /// <summary>
    /// An index into CurrentRewards, not a prize, so it has meaning just for the table it was drawn
    /// from.
    /// </summary>
    private int drawn = NotDrawn;

    public IReadOnlyList<RewardFortune> CurrentRewards { get; private set; } = [];

    public int PriceCrystalRun { get; private set; }

    public int AdsMax { get; private set; }

    public int CountAds { get; private set; }

    public bool CanUseFreePlay => !freeplayTimeOutAction.IsRun;

    /// <summary>
    /// CountAds goes back to 0 when the free-play cool-down ends, which opens the advertisement
    /// plays again.
    /// </summary>
    public bool CanUseAds => CountAds < AdsMax;

    public bool IsCanAdsRun => CanUseAds;

    public bool IsCanCrystalRun => Player.GetValue(CurrencyType.Crystal) >= PriceCrystalRun;

    protected override bool HasStartScreen => false;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IFortuneData fortune)
            return;

        CurrentRewards = fortune.Rewards;
        PriceCrystalRun = fortune.PriceForCrystal;
        AdsMax = fortune.CountAdsMax;
        timeRefreshFreePlayTimeout = fortune.TimeRefreshFreePlay;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        freeplayTimeOutAction =
            Timers.RegisterRunAction(FreePlayTimeOutKey, CompleteFreePLayTimeOutTimer, TickFreePlayTimeoutTimer);
        // No play starts or stops this repeating timer; its one effect is to raise
        // onUpdateInidicator once per IndicatorPeriod.
        Timers.RegisterRunAction(InfinityUpdateCheckKey, (_, _, _, _) => onUpdateInidicator.Raise());
        Timers.RunAfterTime(IndicatorPeriod, InfinityUpdateCheckKey, isRepeat: true);
    }

    public override void FirstInitSave()
    {
        base.FirstInitSave();

        // A round that a crash cut short. Gold is counted in income, which needs the islands restored.
        Player.onCompleteAllTick.AddOnce(() => PayRound());
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CountAdsKey, CountAds);
        saveGroup.Set(OwedKey, isPrizeOwed);
        saveGroup.Set(DrawnKey, drawn);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CountAds = saveGroup.GetItem(CountAdsKey).GetCount();
        isPrizeOwed = saveGroup.GetItem(OwedKey).GetBool();
        // A save without this value gives NotDrawn, since 0 would name the first prize.
        drawn = saveGroup.GetItem(DrawnKey).GetInt(NotDrawn);
    }

    public override PlaceAds PlaceForAds() => PlaceAds.Fortune;

    public void StartFreePLayTimeout() => Timers.RunAfterTime(timeRefreshFreePlayTimeout, FreePlayTimeOutKey);

    /// <summary>
    /// At the limit nothing happens and onComplete is not called; otherwise it follows a watched
    /// advertisement.
    /// </summary>
    public void RunForAds(Action? onComplete)
    {
        if (CanUseAds)
            Player.GetOneEntity<AdsEntity>().ShowRewardWithPlace(Watched, PlaceForAds());

        void Watched()
        {
            // Counted before the signal and the callback, so both see the new number: with AdsMax
            // at 3, the third play leaves CanUseAds false.
            CountAds++;
            onUpdateAds.Raise();
            onComplete?.Invoke();
        }
    }

    public bool RunCrystal()
    {
        // Read before the spending, because the event reports the balance on both sides: 50 before
        // and 40 after for a price of 10.
        var before = Player.GetValue(CurrencyType.Crystal);
        if (!Player.TrySpend(PriceCrystalRun, CurrencyType.Crystal))
            return false;

        Player.SendEvent(AnalyticEvents.BuyForCrystal, new()
        {
            ["name"] = "fortune",
            ["count_crystal_before"] = before,
            ["count_crystal"] = Player.GetValue(CurrencyType.Crystal),
        });
        return true;
    }

    /// <summary>The prizes in a random order, to show before the shuffle.</summary>
    public List<RewardFortune> GenerateValues() => Shuffled([.. CurrentRewards]);

    /// <summary>The final layout. Only the picked place is drawn by weight.</summary>
    public List<RewardFortune> GenerateCompleteValues(int selectIndex)
    {
        // A copy, since the drawn prize is taken out of it and CurrentRewards must stay whole.
        var others = CurrentRewards.ToList();
        drawn = DrawPrize();
        others.RemoveAt(drawn);

        var layout = Shuffled(others);
        // selectIndex may run from 0 to the number of other prizes. With prizes A, B and C, B
        // drawn and place 2 picked, the others may shuffle to C, A, and the layout becomes C, A,
        // B.
        layout.Insert(selectIndex, CurrentRewards[drawn]);
        onCompleteGenerate.Raise();
        return layout;
    }

    /// <summary>Makes a prize owed to the player, so that a paid round outlives a crash.</summary>
    public void PromisePrize() => (isPrizeOwed, drawn) = (true, NotDrawn);

    /// <summary>Pays the promised prize, once; false when none is owed. One not picked yet is drawn for the player.</summary>
    public bool PayRound()
    {
        if (!isPrizeOwed)
            return false;

        // Cleared before the credit, so a call made while the prize is being added pays nothing
        // more.
        isPrizeOwed = false;
        // ElementAtOrDefault gives null for NotDrawn and for an index past the end of the table,
        // and both lead to a new draw by weight.
        CreditPrize(CurrentRewards.ElementAtOrDefault(drawn) ?? CurrentRewards[DrawPrize()]);
        return true;
    }

    public void CreditPrize(RewardFortune prize)
    {
        // The cast drops any fraction. The number is a booster time for SpeedUp and Discount, a
        // time of income for Gold and a plain amount for other currencies.
        var amount = (int)prize.RewardValue;
        switch (prize.CurrencyType)
        {
            case CurrencyType.SpeedUp:
                BoosterTime.Grant(Player, TypeBooster.SpeedUp, amount);
                break;
            case CurrencyType.Discount:
                BoosterTime.Grant(Player, TypeBooster.Discount, amount);
                break;
            case CurrencyType.Gold:
                Player.Add(Player.CalcAllOfflineForTime(amount), CurrencyType.Gold);
                break;
            default:
                Player.Add(amount, prize.CurrencyType);
                break;
        }
    }

    protected override void CompleteStart()
    {
        // Plays and cool-downs carry over from one window to the next.
    }

    /// <summary>
    /// Moves prizes out of the pool at random until it is empty, so the caller has to pass a list
    /// it can lose.
    /// </summary>
    private static List<RewardFortune> Shuffled(List<RewardFortune> pool)
    {
        var shuffled = new List<RewardFortune>();
        while (pool.Count > 0)
        {
            var index = KelmRandom.Range(0, pool.Count);
            shuffled.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return shuffled;
    }

    private int DrawPrize() => P.Get.GetRandomIndexFromProbabilityArray([.. CurrentRewards.Select(prize => prize.Weight)]);

    private void TickFreePlayTimeoutTimer(float progress, object? otherData) =>
        onFreePlayTimeout.Raise(freeplayTimeOutAction.SecondsLeft(progress));

    /// <summary>
    /// The arguments are not looked at, so the count is reset however the cool-down came to its
    /// end.
    /// </summary>
    private void CompleteFreePLayTimeOutTimer(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        CountAds = 0;
        onFreePlayActive.Raise();
    }
}
