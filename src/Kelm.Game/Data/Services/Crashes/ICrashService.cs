namespace Kelm.Game.Data.Services.Crashes;

/// <summary>What the game needs of a crash-reporting service.</summary>
public interface ICrashService
{
    void Report(string message, Exception? exception);

    /// <summary>A fact that goes with every later report.</summary>
    void SetKey(string key, string value);
}
