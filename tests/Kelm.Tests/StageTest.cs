using Kelm.Engine.Hosting;

namespace Kelm.Tests;

/// <summary>A test on an empty stage. It fails on any logged error that it has not taken out of <see cref="Errors"/>.</summary>
[Collection(StageCollection.Name)]
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Reset(new Host(new ManualClock(DateTimeOffset.UnixEpoch), 1, Path.GetTempPath()));
        Log.onEntry.Add(Record);
    }

    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.onEntry.Remove(Record);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Steps frames of 10 ms.</summary>
    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(10);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry);
    }
}
