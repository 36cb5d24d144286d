/*
 * Log raises these entries; as text, an exception follows its message on a new line.
 */
namespace Kelm.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}
