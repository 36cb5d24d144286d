namespace Kelm.Game.Data.Services.Crashes;

/// <summary>Sends every logged error to the crash-reporting service.</summary>
public sealed class CrashReporter : Component
{
    private static readonly PerRun<CrashReporter?> current = new();

    private bool hasWarned;

    // The log outlives a run, so there is one subscription for the process and it serves whichever run is current.
    static CrashReporter() => Log.onEntry.Add(entry => current.Value?.Report(entry));

    protected override void OnCreate() => current.Value = this;

    protected override void OnDestroy() => current.Value = null;

    private void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;

        try
        {
            OutsideServices.Current.Crashes.Report(entry.Message, entry.Exception);
        }
        catch (Exception exception)
        {
            if (!hasWarned)
                Log.Warning($"Could not send a crash report: {exception.Message}");
            hasWarned = true;
        }
    }
}
