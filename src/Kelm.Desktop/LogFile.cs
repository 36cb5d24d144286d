using System.Globalization;
using Kelm.Engine;
using Kelm.Engine.Hosting;
using Serilog;
using Serilog.Events;

namespace Kelm.Desktop;

/// <summary>Writes the game's log to a few size-bounded files in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Serilog.Core.Logger logger;

    public LogFile(string dataFolder)
    {
        KeepInside(dataFolder);
        logger = new LoggerConfiguration().WriteTo.File(
            PathIn(dataFolder),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3).CreateLogger();
        Engine.Log.onEntry.Add(Write);
    }

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "kelm.log");

    // The sink writes through whatever it finds under its names, so a link planted there is removed first.
    private static void KeepInside(string dataFolder)
    {
        var folder = Path.GetDirectoryName(PathIn(dataFolder))!;
        try
        {
            DataFile.ClearStranger(folder);
            if (Directory.Exists(folder))
                Array.ForEach(Directory.GetFiles(folder, "kelm*.log"), DataFile.ClearStranger);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The sink gives up quietly on a file that it cannot open.
        }
    }

    public void Dispose()
    {
        Engine.Log.onEntry.Remove(Write);
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // On a full disk the last lines are lost, and the game must still quit as it should.
        }
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }
}
