using Kelm.Engine;
using Kelm.Engine.Hosting;

namespace Kelm.Tools.Piloting;

/// <summary>Runs the real game without a window, at 60 frames a game second, and plays it as a person would.</summary>
public sealed partial class Pilot : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly PilotOptions options;
    private readonly FrameMeter meter = new();
    private readonly List<LogEntry> errors = [];
    private int launches;
    private bool isRunning;

    private Pilot(PilotOptions options)
    {
        this.options = options;
        Clock = new(options.Utc);
        DataFolder = options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("kelm-").FullName;
        Log.onEntry.Add(Record);
    }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>The addresses that the game asked the system to open.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Logged errors that this accepts do not fail the run.</summary>
    public Predicate<LogEntry>? IsErrorExpected { get; set; }

    /// <summary>Runs one frame of that many milliseconds. A measurement puts its own in.</summary>
    public Action<int> RunFrame { get; set; } = Stage.Step;

    public static Pilot Launch(PilotOptions? options = null)
    {
        var pilot = new Pilot(options ?? new());
        try
        {
            pilot.Start();
            return pilot;
        }
        catch
        {
            pilot.Dispose();
            throw;
        }
    }

    public static T Resolve<T>() => Stage.Container.Resolve<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var milliseconds = meter.Take(1000.0 / FramesPerSecond);
            Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            RunFrame(milliseconds);
            ThrowOnErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>Lets time pass until the condition holds, and says whether it came to hold.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = (long)(seconds * FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PilotException(FormattableString.Invariant($"waited {seconds} s in vain for {what}"));
    }

    public void Until(string name, double seconds = 30) => Until(() => IsShown(name), seconds, name);

    public void UntilGone(string name, double seconds = 30) => Until(() => !IsShown(name), seconds, $"{name} to go");

    /// <summary>Pauses the game, moves the clocks on, and resumes it.</summary>
    public void Away(double seconds)
    {
        Stage.Pause();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Resume();
        Step();
    }

    /// <summary>Quits the game, moves the clocks on, and launches it again.</summary>
    public void Restart(double seconds = 0)
    {
        Quit();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Start();
    }

    /// <summary>Quits the game, which saves it.</summary>
    public void Quit()
    {
        if (!isRunning)
            return;
        isRunning = false;
        Stage.Quit();
        ThrowOnErrors();
    }

    /// <summary>Launches the game on the data folder. A game still running is dropped unsaved, as in a crash.</summary>
    public void Start()
    {
        Stage.Reset(new Host(Clock, options.Seed + (1000 * launches++), DataFolder)
        {
            Culture = options.Culture,
            OpenAddress = OpenedAddresses.Add,
            RunInBackground = options.RunInBackground,
        });
        isRunning = true;
        if (options.SkipsIntro)
            Stage.Root.Spawn(new IntroSkip());
        options.Launch();
        Step();
    }

    public void Dispose()
    {
        Log.onEntry.Remove(Record);
        renderer?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && IsErrorExpected?.Invoke(entry) != true)
            errors.Add(entry);
    }

    private void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        var message = string.Join('\n', errors.Take(3));
        errors.Clear();
        throw new PilotException($"the game logged an error: {message}");
    }
}
