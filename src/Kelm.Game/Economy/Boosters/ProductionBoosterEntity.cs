/*
 * Runs one booster on two timers, one for its effect and one for the cool-down of its
 * advertisements. A purchase or a watched advertisement reaches StartOrAddTime, which starts the
 * shared worker for the booster's type or lengthens the present run. ProcessBooster reports the
 * time left, and CompleteProduction takes the effect back. AlreadyWork and framesToStart tell a
 * fresh run from a restored one, whose worker has yet to be started. SetPlayer must come before
 * these calls, because it registers both timers.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Economy.Boosters;

/// <summary>The timing of one booster: its run, its allowance of advertisements and their cool-down.</summary>
public sealed class ProductionBoosterEntity(IDarkEntityData data) : DarkEntity(data), ITick, IBadgeEvents, ITimeLeft
{
    private const string WorkTimeActionKey = "work_time";
    private const string ResetTimeActionKey = "reset_time";
    private const string AdsWatchedKey = "ads_watched";

    // A restored run waits this long before it takes effect, so that the views are there to hear of it.
    private const int ResumeFrames = 10;

    public readonly Signal onStartTimeReset = new();
    public readonly Signal<long> onTickTimeReset = new();
    public readonly Signal onCompleteTimeReset = new();
    public readonly Signal onUpdateState = new();

    private TickTimeProcessor timeProcessor = null!;
    private DelayRun currentRun = null!;
    private DelayRun timeResetAction = null!;
    /// <summary>
    /// Counts down the ticks until a restored run starts its worker. Zero during a run means that
    /// the worker has been started; CompleteProduction depends on this.
    /// </summary>
    private int framesToStart;
    private int timeReset;
    private long workedWhileAway;

    public Signal<long> onTimeLeft { get; } = new();

    public Signal onCompleteBadge { get; } = new();

    public Signal onStartWork { get; } = new();

    public TypeBooster TypeBooster { get; private set; }

    public float Value { get; private set; }

    /// <summary>In crystals; a booster without a price is started by advertisements.</summary>
    public int Price { get; private set; }

    public int WorkTime { get; private set; }

    public int TimeAdd { get; private set; }

    public int CountAdsMax { get; private set; }

    public int CurrentAdsWatch { get; private set; }

    public PlaceAds PlaceAds { get; private set; }

    public string Description { get; private set; } = "";

    public long TimeLeft { get; private set; }

    public bool AlreadyWork { get; private set; }

    /// <summary>
    /// With an allowance of 3, views 0 to 2 leave it available and the third closes it until the
    /// cool-down ends. A booster with a price does not qualify.
    /// </summary>
    public bool IsAvailableAds => Price == 0 && CurrentAdsWatch < CountAdsMax;

    public bool IsCanBuyCrystal => Player.GetValue(CurrencyType.Crystal) >= Price;

    private IProductionBoosterWorker Worker => Player.GetBoosterWorker(TypeBooster);

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IProductionBoosterData booster)
            return;

        TypeBooster = booster.TypeBooster;
        Value = booster.Value;
        Price = booster.Price;
        WorkTime = booster.WorkTime;
        TimeAdd = booster.TimeAdd;
        timeReset = booster.TimeReset;
        CountAdsMax = booster.CountAdsMax;
        PlaceAds = booster.PlaceAds;
        Description = booster.Description;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        timeProcessor = CreateTickTimeProcessor();
        currentRun = timeProcessor.RegisterRunAction(WorkTimeActionKey, CompleteProduction, ProcessBooster);
        timeResetAction = timeProcessor.RegisterRunAction(ResetTimeActionKey, CompleteResetTime, ProcessReset);
    }

    public void TickFrame(ulong passedTime) => timeProcessor.TickFrame(passedTime);

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(AdsWatchedKey, CurrentAdsWatch);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CurrentAdsWatch = saveGroup.GetItem(AdsWatchedKey).GetCount();

        // The timers are restored next, and set this again if the run ended in this absence.
        workedWhileAway = 0;
    }

    public bool IsActive() => currentRun.IsRun;

    public string GetDescription(string formatStr) => Worker.GetDescription(formatStr, this);

    /// <summary>The milliseconds of the last absence during which the booster ran.</summary>
    public long PassedTime() => IsActive() ? timeProcessor.PassedRestoreTime : workedWhileAway;

    /// <summary>
    /// A run in progress gains TimeAdd and its worker is not started again, so the effect is not
    /// counted twice.
    /// </summary>
    public void StartOrAddTime()
    {
        onUpdateState.Raise();
        if (IsActive())
        {
            AddTime(TimeAdd);
            return;
        }

        // Set before the timer runs, so that ProcessBooster does not take this for a restored run
        // and start the worker a second time.
        AlreadyWork = true;
        framesToStart = 0;
        TimeLeft = WorkTime;
        timeProcessor.RunAfterTime(WorkTime, WorkTimeActionKey);
        StartWorker();
    }

    public void AddTime(float seconds)
    {
        // The timer counts in milliseconds and is set in seconds: 90000 left plus 60 gives a run
        // of 150 seconds. Called while idle, this starts the timer alone, and ProcessBooster then
        // starts the worker as it does for a restored run.
        var secondsLeft = IsActive() ? currentRun.SaveItemRun.TimeLeft / 1000 : 0;
        timeProcessor.RunAfterTime(secondsLeft + seconds, WorkTimeActionKey);
    }

    public void ForwardTime(float seconds)
    {
        timeProcessor.ForwardTime(ResetTimeActionKey, seconds);
        timeProcessor.ForwardTime(WorkTimeActionKey, seconds);
    }

    public bool TryBuyForCrystal()
    {
        // A price of 0 would pass IsCanBuyCrystal, so it is refused here; such a booster is
        // started through StartForAds.
        if (Price <= 0 || !IsCanBuyCrystal)
            return false;

        // Read before the payment, as the event reports the balance on both sides of it.
        var before = CurrencyController.Get.FormatCurrency(CurrencyType.Crystal);
        Player.Decrement(Price, CurrencyType.Crystal);
        Player.SendEvent(AnalyticEvents.BuyForCrystal, new()
        {
            ["name"] = PlaceAds.ToString(),
            ["count_crystal_before"] = before,
            ["count_crystal"] = Player.GetValue(CurrencyType.Crystal),
        });
        StartOrAddTime();
        return true;
    }

    /// <summary>
    /// When no view is available nothing is shown and onComplete is not called.
    /// </summary>
    public void StartForAds(Action? onComplete)
    {
        if (IsAvailableAds)
            Player.GetOneEntity<AdsEntity>().ShowReward(Watched, null);

        void Watched()
        {
            // Counted first, so that the view which uses up the allowance both starts the booster
            // and begins the cool-down.
            CurrentAdsWatch++;
            StartOrAddTime();
            if (CurrentAdsWatch >= CountAdsMax)
                StartTimeReset();
            onComplete?.Invoke();
        }
    }

    private void StartWorker()
    {
        // CompleteWork is later given the same Value to undo this, so Value must not change during
        // a run.
        Worker.StartWork(Value, this);
        Player.UnLockAddEnergy();
        onStartWork.Raise();
    }

    private void ProcessBooster(float progress, object? otherData)
    {
        // A tick with AlreadyWork still false means that the timer was running without
        // StartOrAddTime, as after a restore.
        if (!AlreadyWork)
        {
            AlreadyWork = true;
            framesToStart = ResumeFrames;
        }

        // The tick that sets the counter to 10 also takes it to 9, so the worker starts on the
        // tenth tick.
        if (framesToStart > 0 && --framesToStart == 0)
            StartWorker();
        TimeLeft = currentRun.ClockSecondsLeft(progress);
        onTimeLeft.Raise(TimeLeft);
    }

    private void CompleteProduction(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // The run ended during the absence, so what was left of it at the restore is the time it
        // worked; PassedTime returns this once the timer is idle.
        if (isRestoreCall)
            workedWhileAway = (long)currentRun.RestoredTimeLeft;
        TimeLeft = 0;
        // A run that ended before its first tick never started the worker, so there is no effect
        // to undo and no badge to close.
        if (!AlreadyWork)
            return;

        AlreadyWork = false;
        // Ending within the delay leaves the counter above 0: the worker was not started, and
        // undoing it would take away an effect that was never given.
        if (framesToStart == 0)
            Worker.CompleteWork(Value);
        Player.UnLockAddEnergy();
        onCompleteBadge.Raise();
    }

    private void StartTimeReset()
    {
        timeProcessor.RunAfterTime(timeReset, ResetTimeActionKey);
        onStartTimeReset.Raise();
    }

    // Counted as the run is, a begun second whole, so that the two clocks of one booster tick on one rule.
    private void ProcessReset(float progress, object? otherData) =>
        onTickTimeReset.Raise(timeResetAction.ClockSecondsLeft(progress));

    private void CompleteResetTime(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // Cleared before the signal, so that listeners already find the advertisements available.
        CurrentAdsWatch = 0;
        onCompleteTimeReset.Raise();
    }
}
