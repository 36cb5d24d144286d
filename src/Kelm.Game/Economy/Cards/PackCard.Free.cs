/*
 * Runs the timer behind a pack's free opening. One action key serves both waits: RunningLockWait
 * starts the cool-down of CulDownTime seconds, and RunningFreeWait starts the wait of OpenTime
 * seconds once the pack is ready. CompleteRefreshFree moves the pack on when either ends, and
 * TakeFree closes the cycle by starting the cool-down again. Four flags hold the current stage,
 * and with all of them false the pack is idle.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;

namespace Kelm.Game.Economy.Cards;

// The free cycle: cool-down, ready, waiting, takeable, and cool-down again.
public sealed partial class PackCard
{
    public const string FreeTimeActionKey = "free_time";

    public readonly Signal onUpdateStateFree = new();
    public readonly Signal<int> onTickFreeTime = new();

    private TickTimeProcessor tickTimeProcessor = null!;
    /// <summary>
    /// Kept from the registration because TickFreeTime asks it to turn progress into seconds.
    /// </summary>
    private DelayRun freeTimeAction = null!;

    public int CulDownTime { get; private set; }

    public int OpenTime { get; private set; }

    /// <summary>
    /// Both times must be positive; otherwise the methods that start a wait return at once and the
    /// pack stays idle.
    /// </summary>
    public bool IsFreePack => CulDownTime > 0 && OpenTime > 0;

    public bool IsLockFreeOpen { get; private set; }

    public bool IsReadyRunWaitFreeOpen { get; private set; }

    public bool IsWaitFreeOpen { get; private set; }

    public bool IsCanTakeFree { get; private set; }

    public int TimeLeftFree { get; private set; }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        tickTimeProcessor = CreateTickTimeProcessor();
        freeTimeAction = tickTimeProcessor.RegisterRunAction(FreeTimeActionKey, CompleteRefreshFree, TickFreeTime);
        // Has to follow the registration, since the cool-down runs the action registered just
        // above.
        StartCycleIfIdle();
    }

    // A pack that became free after the last save has just been restored as idle.
    public override void FirstInitSave() => StartCycleIfIdle();

    public void TickFrame(ulong passedTime) => tickTimeProcessor.TickFrame(passedTime);

    public void RunningLockWait()
    {
        if (!IsFreePack)
            return;

        IsLockFreeOpen = true;
        RunFreeTime(CulDownTime);
    }

    public void RunningFreeWait()
    {
        // The ready flag is needed too, so a second call during the wait cannot restart the
        // countdown.
        if (!IsFreePack || !IsReadyRunWaitFreeOpen)
            return;

        IsWaitFreeOpen = true;
        IsReadyRunWaitFreeOpen = false;
        RunFreeTime(OpenTime);
    }

    public void TakeFree()
    {
        if (!IsFreePack)
            return;

        // The cool-down reuses this key, so a wait still running is stopped before the new one
        // starts. The flags are cleared after the stop, which wipes whatever the stop left in
        // them.
        if (IsWaitFreeOpen)
            tickTimeProcessor.StopAction(FreeTimeActionKey, forceStopRun: true);
        IsWaitFreeOpen = false;
        IsCanTakeFree = false;
        RunningLockWait();
        onUpdateStateFree.Raise();
    }

    private void StartCycleIfIdle()
    {
        if (!IsLockFreeOpen && !IsReadyRunWaitFreeOpen && !IsWaitFreeOpen && !IsCanTakeFree)
            RunningLockWait();
    }

    private void RunFreeTime(int seconds)
    {
        tickTimeProcessor.RunAfterTime(seconds, FreeTimeActionKey);
        // Set before the signal, so listeners show the full time without waiting for the first
        // tick.
        TimeLeftFree = seconds;
        onUpdateStateFree.Raise();
    }

    private void CompleteRefreshFree(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // The flags tell which wait has ended: a cool-down leads to ready, an opening wait to
        // takeable. They must be read before the two lines below clear them.
        IsReadyRunWaitFreeOpen |= IsLockFreeOpen;
        IsCanTakeFree |= IsWaitFreeOpen;
        IsLockFreeOpen = false;
        IsWaitFreeOpen = false;
        onUpdateStateFree.Raise();
    }

    private void TickFreeTime(float progress, object? otherData)
    {
        // The cast drops the fraction, so 12.9 seconds left shows as 12.
        TimeLeftFree = (int)freeTimeAction.SecondsLeft(progress);
        onTickFreeTime.Raise(TimeLeftFree);
    }
}
