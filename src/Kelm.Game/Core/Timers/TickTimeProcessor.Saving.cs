/*
 * Carries running timers across a save and an absence. ProcessSave writes the time each one has
 * left; RestoreState notes how long the game was away, and ProcessRestore, which needs that figure
 * first, subtracts it and then resumes, credits or ends each timer. Timers must be registered
 * before a restore, because FindAction throws on an unknown name.
 */
using Kelm.Game.Core.Saves;

namespace Kelm.Game.Core.Timers;

public sealed partial class TickTimeProcessor
{
    public const string RunActionsKey = "actions";

    /// <summary>The milliseconds away that the next restore credits.</summary>
    public long PassedRestoreTime { get; private set; }

    public void PauseState()
    {
    }

    public void RestoreState(long pausePassedTime) => PassedRestoreTime = pausePassedTime;

    public string NameSaveGroup() => FormattableString.Invariant($"tick_{owner?.GetId() ?? idProcessor}");

    public void FirstInitSave()
    {
    }

    public void ProcessSave(SaveItemsGroup saveGroup)
    {
        if (!isSave)
            return;

        // The autosave that follows a restore comes before any tick has brought the time left up to date.
        var running = runs.FindAll(run => run.IsRun);
        foreach (var run in running)
            run.SaveItemRun.TimeLeft = (float)Math.Max(run.Time - Now, 0);
        saveGroup.Set(RunActionsKey, running);
    }

    public void ProcessRestore(SaveItemsGroup saveGroup)
    {
        foreach (var saved in saveGroup.GetItem(RunActionsKey).GetListObject<SaveItemRun>())
        {
            var run = FindAction(saved.NameAction);
            var left = (double)saved.TimeLeft - PassedRestoreTime;
            if (left > 0)
                Start(run, saved.DelayTime, saved.IsRepeat, left, saved.OtherData);
            else if (saved.IsRepeat)
                CreditPeriods(run, saved);
            else
                EndExpired(run, saved);

            // Start leaves this flag alone, so it is copied across here for the next save to keep
            // it.
            if (saved.IsRepeat)
                run.SaveItemRun.IsAddTimeLeftOnRestore = saved.IsAddTimeLeftOnRestore;
        }
    }

    private static void EndExpired(DelayRun run, SaveItemRun saved)
    {
        // Set before the callback, so that the callback can already read it.
        run.RestoredTimeLeft = saved.TimeLeft;
        run.EndTimeAction?.Invoke(true, 1, false, saved.OtherData);
        run.IsRun = false;
    }

    private void CreditPeriods(DelayRun run, SaveItemRun saved)
    {
        double period = saved.DelayTime;
        var count = period > 0 ? Math.Truncate(PassedRestoreTime / period) : 1;
        var next = period > 0 ? PassedRestoreTime - period * count : 0;
        // With a period of 10000, 25000 away and 3000 left, count is 2 and the remainder 5000;
        // 3000 - 5000 is below zero, so a period is added and the next end comes in 8000.
        if (saved.IsAddTimeLeftOnRestore)
        {
            next = saved.TimeLeft - next;
            if (next < 0)
                next += period;
        }

        // The callback comes first, so Start has the last word on the timer's state; a next of 0
        // makes it wait a full period.
        run.EndTimeAction?.Invoke(true, int.CreateSaturating(count), false, saved.OtherData);
        Start(run, saved.DelayTime, isRepeat: true, next, saved.OtherData);
    }
}
