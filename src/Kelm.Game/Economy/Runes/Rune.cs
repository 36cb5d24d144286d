/*
 * Runs a production multiplier for the length of TimeWork per activation. Activations, bought or
 * free, are counted in CountActive, and StartWork spends them one by one. An idle rune starts its
 * own timer, while one at work hands the activation to a copy, which waits for its next TickFrame
 * before it starts. CompleteWork ends the run, and copies then leave the player. SetPlayer creates
 * the timers, so it must come before any call that reads IsWork or starts work.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Economy.Runes;

/// <summary>A timed production multiplier. Further activations of a working rune run side by side, as copies of it.</summary>
public sealed class Rune : DarkEntity, ITick, ITimeLeft
{
    public const string RuneTimeWorkActionKey = "work_time_rune";
    public const string CountActiveKey = "count_active";
    public const string IndexWorkKey = "index_work";

    public readonly Signal<long> onTickTime = new();
    public readonly Signal onCompleteWork = new();
    public readonly Signal onStartWork = new();
    public readonly Signal onStartWithCopy = new();

    private TickTimeProcessor tickTimeProcessor = null!;
    private DelayRun runTime = null!;
    private bool isStartOnNextTick;
    private bool isLeavingOnNextTick;
    private int restoreTimeSec;

    public Rune(IDarkEntityData data)
        : base(data)
    {
    }

    private Rune()
    {
    }

    public bool IsWork => runTime.IsRun;

    public float FactorAdd { get; private set; }

    public float Factor => IsWork ? FactorAdd : 0;

    public BigInteger Price { get; private set; }

    public int CountActive { get; private set; }

    public int IndexWork { get; private set; }

    public int TimeWork { get; private set; }

    public long TimeLeft { get; private set; }

    public bool IsCanBuy => Player.GetValue(CurrencyType.Crystal) >= Price;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IRuneData rune)
            return;

        FactorAdd = rune.Factor;
        TimeWork = rune.TimeWork;
        Price = rune.Price;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        tickTimeProcessor = CreateTickTimeProcessor(true);
        runTime = tickTimeProcessor.RegisterRunAction(RuneTimeWorkActionKey, CompleteWork, (left, _) => TickWorkTime(left));
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CountActiveKey, CountActive);
        saveGroup.Set(IndexWorkKey, IndexWork);

        // Every absence begins with a save, so a run that ended during one is never counted for the next.
        restoreTimeSec = 0;
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CountActive = saveGroup.GetItem(CountActiveKey).GetInt();
        IndexWork = saveGroup.GetItem(IndexWorkKey).GetInt();
    }

    public override void FirstInitSave()
    {
        if (!IsCopy || IsWork)
            return;

        // A copy saved in the frame before it started still holds a paid activation.
        isStartOnNextTick = CountActive > 0;
        // A copy with neither a run nor an activation has nothing left to do and is removed at the
        // next tick.
        isLeavingOnNextTick = !isStartOnNextTick;
    }

    public override DarkEntity CreateCopyEntity() => new Rune();

    /// <summary>
    /// The copy is built without a definition, so it knows just what is handed over here; a new
    /// setting read in InjectData must be copied as well. Its CountActive of 1 is the activation
    /// that StartWork took from the source.
    /// </summary>
    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        if (copyEntity is not Rune copy)
            return;

        copy.FactorAdd = FactorAdd;
        copy.Price = Price;
        copy.TimeWork = TimeWork;
        copy.CountActive = 1;
    }

    public void TickFrame(ulong passedTime)
    {
        // The timers tick first, since a fresh copy must know the time before StartWork can set
        // its run. Should StartWork be refused because IsCanAddRune is false, the flag stays and
        // the next tick tries again.
        tickTimeProcessor.TickFrame(passedTime);
        if (isLeavingOnNextTick)
            Player.RemoveUsedEntity(this);
        else if (isStartOnNextTick && IsCopy)
            StartWork();
    }

    public bool BuyOneActive()
    {
        // Payment comes first, so a refused spend leaves the count and the shop untouched. The
        // rune is only stocked here; StartWork uses it.
        if (!Player.TrySpend(Price, CurrencyType.Crystal))
            return false;

        SetFlagBuy();
        BuyOneForFree();
        return true;
    }

    public void BuyOneForFree()
    {
        CountActive++;
        Player.NotifyBuyRune();
    }

    public void SetFlagBuy() => Player.GetOneEntity<ShopEntity>().SetBuyRune(this);

    /// <summary>Applies one bought activation: to this rune or, while it works, to a new copy.</summary>
    public void StartWork()
    {
        if (CountActive < 1 || !Player.IsCanAddRune)
            return;

        StartAnalytic();
        IndexWork = Player.GetList<Rune>().Max(rune => rune.IndexWork) + 1;
        if (IsCopy && !isStartOnNextTick)
        {
            // A new copy's timers learn the time at their first tick.
            isStartOnNextTick = true;
            return;
        }

        // With CountActive 3 on a working rune, this leaves 2 here and the new copy begins with 1.
        // The copy's first StartWork only sets its flag; its 1 is spent at the next tick.
        CountActive--;
        if (IsWork)
        {
            var copy = Player.AddEntityWithCopy(this) as Rune;
            onStartWithCopy.Raise();
            copy?.StartWork();
            return;
        }

        isStartOnNextTick = false;
        tickTimeProcessor.RunAfterTime(TimeWork, RuneTimeWorkActionKey);
        // Publishes the full time at once, so listeners do not wait for the first tick.
        TickWorkTime(1);
        onStartWork.Raise();
    }

    public void ForwardTime(float seconds) => tickTimeProcessor.ForwardTime(RuneTimeWorkActionKey, seconds);

    /// <summary>The milliseconds of the last absence during which the rune worked.</summary>
    public float PassedTime() => IsWork ? tickTimeProcessor.PassedRestoreTime : restoreTimeSec;

    public void StartAnalytic() =>
        Player.SendEvent(AnalyticEvents.ApplyRune, new() { ["factor"] = FactorAdd, ["time_work"] = TimeWork });

    private void TickWorkTime(float progress)
    {
        TimeLeft = runTime.ClockSecondsLeft(progress);
        onTickTime.Raise(TimeLeft);
    }

    /// <summary>
    /// A run that ended during an absence raises no onCompleteWork and keeps its worked time for
    /// PassedTime; a run that ends in play raises the signal first and only then removes a copy.
    /// </summary>
    private void CompleteWork(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        TimeLeft = 0;
        IndexWork = 0;
        if (isRestoreCall)
        {
            // A copy stays for now: the islands have yet to count it in their offline income.
            restoreTimeSec = (int)runTime.RestoredTimeLeft;
            isLeavingOnNextTick = IsCopy;
            return;
        }

        onCompleteWork.Raise();
        if (IsCopy)
            Player.RemoveUsedEntity(this);
    }
}
