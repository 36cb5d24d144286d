using Kelm.Game.Core.Saves;

namespace Kelm.Game.Core.Timers;

/// <summary>The end of a timer; <paramref name="countCall"/> is the number of ends that this call stands for.</summary>
public delegate void TimeRun(bool isRestoreCall, int countCall, bool stopManual, object? otherData);

/// <summary>A running timer's report; <paramref name="progress"/> is the fraction of its delay still left.</summary>
public delegate void ProcessRun(float progress, object? otherData);

/// <summary>One named timer.</summary>
public sealed class DelayRun : IArrayItem
{
    /// <summary>The due time on the game clock, which outgrows single precision within days.</summary>
    public double Time { get; set; }

    public bool IsRun { get; set; }

    public bool StopManually { get; set; }

    public TimeRun? EndTimeAction { get; set; }

    public ProcessRun? ProcessRun { get; set; }

    public required SaveItemRun SaveItemRun { get; init; }

    /// <summary>The milliseconds that were still left when a restore found this one-shot timer expired.</summary>
    public float RestoredTimeLeft { get; set; }

    /// <summary>The whole seconds left at a reported progress.</summary>
    public long SecondsLeft(float progress) => (long)(SaveItemRun.DelayTime / 1000 * progress);

    /// <summary>
    /// The seconds left as a countdown shows them, a begun second counted whole: it reads 00:00 only once the timer is
    /// over, and not through its last second, while what it times still holds.
    /// </summary>
    public long ClockSecondsLeft(float progress) => (long)Math.Ceiling(SaveItemRun.DelayTime / 1000d * progress);

    public object GetArrayValue() => SaveItemRun;
}
