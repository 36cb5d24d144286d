namespace Kelm.Game.Data.Services.Crashes;

/// <summary>Sends every logged error to the crash-reporting service.</summary>
public sealed class CrashReporter : Component
{
    private bool hasWarned;

    protected override void OnCreate() => Listen(Log.onEntry, Report);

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
