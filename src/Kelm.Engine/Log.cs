namespace Kelm.Engine;

/// <summary>The one log. The host decides where its entries go.</summary>
public static class Log
{
    public static readonly Signal<LogEntry> onEntry = new();

    public static void Info(string message) => onEntry.Raise(new(LogLevel.Info, message, null));

    public static void Warning(string message) => onEntry.Raise(new(LogLevel.Warning, message, null));

    public static void Error(string message, Exception? exception = null) =>
        onEntry.Raise(new(LogLevel.Error, message, exception));
}
