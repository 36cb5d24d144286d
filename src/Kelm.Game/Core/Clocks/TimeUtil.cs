/*
 * Passes time queries to the one source given to InitWorker and relays its three signals through
 * signals of its own. InitWorker has to come before GetCurrentUtcTime, CurrentDate and
 * RefreshConnection, which throw without a source; LocalDate reads the host's clock directly and
 * needs none.
 */
namespace Kelm.Game.Core.Clocks;

/// <summary>The wall clock, read from whichever time source start-up installed.</summary>
public static class TimeUtil
{
    private static readonly PerRun<ITimeWorker?> worker = new();
    private static readonly PerRun<Signal> connectionError = new(() => new());
    private static readonly PerRun<Signal> connectionRestore = new(() => new());
    private static readonly PerRun<Signal> connectionStart = new(() => new());

    public static Signal onConnectionError => connectionError.Value;

    public static Signal onConnectionRestore => connectionRestore.Value;

    public static Signal onConnectionStart => connectionStart.Value;

    private static ITimeWorker Worker => worker.Value ?? throw new InvalidOperationException("No time source is installed yet.");

    /// <summary>The first source installed stays for the whole run.</summary>
    public static void InitWorker(ITimeWorker timeWorker)
    {
        if (worker.Value is not null)
            return;

        worker.Value = timeWorker;
        // The signals above exist without a source, so listeners can subscribe before one is
        // installed and still hear it.
        timeWorker.onConnectionError.Add(onConnectionError.Raise);
        timeWorker.onCompleteGetTime.Add(onConnectionRestore.Raise);
        timeWorker.onTryGetTime.Add(onConnectionStart.Raise);
    }

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public static long GetCurrentUtcTime() => Worker.GetCurrentUTCTimeMills();

    /// <summary>
    /// The result keeps the Utc kind of UnixEpoch, whereas LocalDate returns a date of Unspecified
    /// kind.
    /// </summary>
    public static DateTime CurrentDate() => DateTime.UnixEpoch.AddMilliseconds(GetCurrentUtcTime());

    /// <summary>The machine's local date and time.</summary>
    public static DateTime LocalDate() => Stage.Host.Clock.GetLocalNow().DateTime;

    public static void RefreshConnection() => Worker.Refresh();
}
