using System.ComponentModel;
using System.Diagnostics;
using Kelm.Desktop;
using Kelm.Game.Core.Startup;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>The real game in a process and a window of its own, watched from outside.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly long started = Stopwatch.GetTimestamp();
    private readonly Process process;
    private readonly string logFile;

    public GameProcess(string dataFolder)
    {
        logFile = LogFile.PathIn(dataFolder);
        if (File.Exists(logFile))
            File.Delete(logFile);
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder];

        // With a silent device, since without any the sounds would not be made and would not count.
        var start = new ProcessStartInfo("dotnet", arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } };
        process = Process.Start(start)!;
    }

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1048576.0;
        }
    }

    /// <summary>Waits until the loading screen has gone, and gives the seconds since the process was started.</summary>
    public double WaitUntilPlayable()
    {
        WaitForLog(LoadGame.LoadedMessage);
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>False where there is no xdotool to do it with.</summary>
    public bool TryMinimise()
    {
        // A virtual screen has no window manager to minimise a window, and unmapping it is what one would do.
        try
        {
            string[] steps = ["search", "--all", "--pid", $"{process.Id}", "--name", "^Kelm$", "windowunmap"];
            using var tool = Process.Start("xdotool", steps);
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                return false;
        }
        catch (Win32Exception)
        {
            return false;
        }

        WaitForLog("pauseStatus = True");
        return true;
    }

    /// <summary>In per cent of one core.</summary>
    public double ProcessorUseOver(TimeSpan time)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(time);
        return 100 * (process.TotalProcessorTime - before) / time;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void WaitForLog(string text)
    {
        var start = Stopwatch.GetTimestamp();
        while (!File.Exists(logFile) || !ReadLog().Contains(text, StringComparison.Ordinal))
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new PilotException($"the game never logged \"{text}\"");
            Thread.Sleep(10);
        }
    }

    private string ReadLog()
    {
        using var reader = new StreamReader(File.Open(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
