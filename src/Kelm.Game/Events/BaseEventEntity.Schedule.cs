using System.Globalization;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Events;

// A window opens every repeat period from the run date on, and the event runs at most once in each.
public abstract partial class BaseEventEntity
{
    public const string PassKey = "pass_";
    public const string RunWindowKey = "run_window";
    public const string EventRunActionKey = "run_jump_event";
    public const string CheckRunEventActionKey = "check_run_event";

    private DelayRun currentAction = null!;
    private List<BaseEventEntity>? entities;
    private DateTime runDate;
    private bool isRunDateParsed;
    private bool isEnable;
    private int duration;
    private int repeatTime;
    private bool isRestored;

    // The window that ran last, and whether that run is over.
    private long runWindow;
    private bool isPass;

    public Signal<long> onTimeLeft { get; } = new();

    public Signal onCompleteBadge { get; } = new();

    public Signal onStartWork { get; } = new();

    /// <summary>Whether the world has room for an event to start. Until the world sets it, none does.</summary>
    public Func<bool>? conditionShowPreview { get; set; }

    /// <summary>Holds back every event's start. Cleared when the start screen is dismissed or the location closes.</summary>
    public bool IsShowingPreview { get; set; }

    public bool IsEventRunning { get; private set; }

    public bool AlreadyWork => IsEventRunning;

    /// <summary>The window being prepared is the first this player has seen.</summary>
    protected bool IsFirstRun { get; private set; }

    /// <summary>The seconds left of the running window.</summary>
    public float LeftTime => (float)((currentAction.Time - Player.MainGameEntity.MainTime) / 1000);

    protected virtual bool HasStartScreen => true;

    private long CurrentWindow =>
        repeatTime > 0 ? (long)Math.Floor((TimeUtil.CurrentDate() - runDate).TotalSeconds / repeatTime) : 0;

    public string KeyPass() => string.Create(CultureInfo.InvariantCulture, $"{PassKey}{runDate}{runWindow}");

    /// <summary>Ends the running window early.</summary>
    public virtual void FinishEvent()
    {
        Timers.StopAction(EventRunActionKey, forceStopRun: true);
        CompleteEvent();
    }

    /// <summary>Prepares a run, each time a window starts.</summary>
    protected abstract void CompleteStart();

    private void InjectSchedule(IGameEvent gameEvent)
    {
        isEnable = gameEvent.IsEnableEvent;
        duration = gameEvent.Duration;
        repeatTime = gameEvent.RepeatTime;

        // A date that names its zone must not be moved into the machine's.
        isRunDateParsed =
            DateTime.TryParse(gameEvent.RunDate, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out runDate);
        if (!isRunDateParsed)
            Log.Error($"Event {GetId()} will never start: \"{gameEvent.RunDate}\" is not a date");
    }

    private void OneCheckRun(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        if (isRestoreCall || !isRestored || IsEventRunning || !isEnable || (isPass && CurrentWindow <= runWindow))
            return;

        try
        {
            StartEvent();
        }
        catch (Exception exception)
        {
            Log.Error($"Error start event id {GetId()}\n{exception.Message}", exception);
        }
    }

    private void StartEvent()
    {
        if (!isRunDateParsed || Player.OrderBuilding < 1 || Player.StartShowingStartedPack)
            return;
        if (conditionShowPreview?.Invoke() != true)
            return;

        entities ??= Player.GetList<BaseEventEntity>();
        if (!entities.Exists(entity => entity.IsShowingPreview))
            CompleteStartEvent();
    }

    private void CompleteStartEvent()
    {
        if (!Timers.RunAtTime(runDate, EventRunActionKey, duration, repeatTime, null))
            return;

        runWindow = CurrentWindow;
        isPass = false;
        IsFirstRun = !isShowPreviewScreen;
        if (!isShowPreviewScreen)
        {
            isShowPreviewScreen = true;
            IsShowingPreview = HasStartScreen;
            onShowPreviewScreen.Raise();
        }

        CompleteStart();
    }

    private void TickEvent(float progress, object? otherData)
    {
        if (!IsEventRunning)
        {
            onStartWork.Raise();
            IsEventRunning = true;
        }

        onTimeLeft.Raise(currentAction.SecondsLeft(progress));
    }

    private void CompleteEvent()
    {
        isPass = true;
        IsEventRunning = false;
        IsShowingPreview = false;
        onCompleteBadge.Raise();
    }
}
