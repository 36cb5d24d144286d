/*
 * Appends each report to a JSON-lines file. Keys set earlier are held in memory and written as a
 * context line just before the error they belong to.
 */
namespace Kelm.Game.Data.Services.Crashes;

/// <summary>Keeps crash reports in a file on this machine.</summary>
public sealed class LocalCrashService : ICrashService
{
    private readonly JsonLinesFile file = new("crashes");
    private readonly Dictionary<string, object> keys = [];

    public void Report(string message, Exception? exception)
    {
        if (keys.Count > 0)
            file.Append("context", "keys", keys);
        file.Append("error", message, exception);
    }

    public void SetKey(string key, string value) => keys[key] = value;
}
