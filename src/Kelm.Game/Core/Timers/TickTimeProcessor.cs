using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;

namespace Kelm.Game.Core.Timers;

/// <summary>A set of named timers on the game clock. Running ones are saved, and credited with the time away.</summary>
public sealed partial class TickTimeProcessor(int idProcessor, bool isSave) : ITick, ISaveable, IPausable
{
    private readonly List<DelayRun> runs = [];
    private readonly DarkEntity? owner;
    private ulong currentTimePassed;

    /// <summary>An entity's set: its group follows the entity's identity, which changes as copies come and go.</summary>
    internal TickTimeProcessor(DarkEntity owner)
        : this(owner.GetId(), isSave: true) => this.owner = owner;

    // A fresh copy has not been ticked yet, and a resume moves the clock between two ticks.
    private double Now => Math.Max(currentTimePassed, owner?.Player.TickTime ?? 0);

    public DelayRun RegisterRunAction(string nameAction, TimeRun? runAction, ProcessRun? processRun = null)
    {
        runs.Add(new() { EndTimeAction = runAction, ProcessRun = processRun, SaveItemRun = new() { NameAction = nameAction } });
        return runs[^1];
    }

    public DelayRun FindAction(string name)
    {
        foreach (var run in runs)
        {
            if (run.SaveItemRun.NameAction == name)
                return run;
        }

        throw new InvalidOperationException(
            $"Action \"{name}\" is not registered. Try call \"RegisterRunAction\" method before.");
    }

    /// <summary>Starts or restarts a timer of <paramref name="time"/> seconds; a restore delay shortens its first run.</summary>
    public void RunAfterTime(
        float time, string nameAction, bool isRepeat = false, float restoreDelay = 0, object? otherData = null) =>
        Start(FindAction(nameAction), time * 1000, isRepeat, restoreDelay * 1000, otherData);

    /// <summary>Starts a repeating timer, unless it runs already because the save brought it back.</summary>
    public void KeepRepeating(float period, string nameAction)
    {
        if (!FindAction(nameAction).IsRun)
            RunAfterTime(period, nameAction, isRepeat: true);
    }

    /// <summary>Without force a running timer ends at the next tick, through its callback; with force, silently.</summary>
    public DelayRun StopAction(string nameAction, bool forceStopRun = false)
    {
        var run = FindAction(nameAction);
        run.Time = 0;
        run.SaveItemRun.IsRepeat = false;
        run.StopManually = true;
        if (forceStopRun)
            run.IsRun = false;
        return run;
    }

    public void ForwardTime(string nameAction, float timeAdd)
    {
        var run = FindAction(nameAction);
        if (run.IsRun)
            run.Time -= timeAdd * 1000d;
    }

    /// <summary>Inside a calendar window, starts a timer that ends with the window.</summary>
    public bool RunAtTime(DateTime dateRun, string nameAction, float duration, float repeatTime, object? otherData = null)
    {
        var now = TimeUtil.CurrentDate();
        if (now < dateRun || (repeatTime > 0 && duration >= repeatTime))
            return false;

        var start = repeatTime > 0 ? dateRun.AddSeconds((double)CountRepeatsByDate(dateRun, repeatTime) * repeatTime) : dateRun;
        var elapsed = (now - start).TotalSeconds;
        if (elapsed < 0 || elapsed >= duration || FindAction(nameAction).IsRun)
            return false;

        RunAfterTime((float)(duration - elapsed), nameAction, otherData: otherData);
        return true;
    }

    /// <summary>The periods since the date, to the nearest whole one: a period's second half counts as the next.</summary>
    public float CountRepeatsByDate(DateTime dateRun, float repeatTime) =>
        MathF.Round((float)(TimeUtil.CurrentDate() - dateRun).TotalSeconds / repeatTime);

    public void TickFrame(ulong passedTime)
    {
        currentTimePassed = passedTime;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (!run.IsRun)
                continue;

            var saved = run.SaveItemRun;
            if (run.Time > passedTime)
            {
                saved.TimeLeft = (float)(run.Time - passedTime);
                run.ProcessRun?.Invoke(Math.Clamp(saved.TimeLeft / saved.DelayTime, 0, 1), saved.OtherData);
                continue;
            }

            if (saved.IsRepeat)
                run.Time = (double)passedTime + saved.DelayTime;
            else
                run.IsRun = false;
            run.EndTimeAction?.Invoke(false, 1, run.StopManually, saved.OtherData);
        }
    }

    private void Start(DelayRun run, float delay, bool isRepeat, double firstDelay, object? otherData)
    {
        var saved = run.SaveItemRun;
        saved.OtherData = otherData;
        saved.DelayTime = delay;
        saved.IsRepeat = isRepeat;
        var left = firstDelay > 0 ? firstDelay : delay;
        saved.TimeLeft = (float)left;
        run.IsRun = true;
        run.Time = Now + left;
    }
}
