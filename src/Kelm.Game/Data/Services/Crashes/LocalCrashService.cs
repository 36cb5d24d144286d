namespace Kelm.Game.Data.Services.Crashes;

/// <summary>Keeps crash reports in a file on this machine.</summary>
public sealed class LocalCrashService : ICrashService
{
    private readonly JsonLinesFile file = new("crashes");

    public void Report(string message, Exception? exception) => file.Append("error", message, exception);
}
