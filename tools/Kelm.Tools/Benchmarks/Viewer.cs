using System.Diagnostics;
using Kelm.Desktop;
using Kelm.Engine;
using Kelm.Engine.Drawing;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>Draws a piloted game in the window as the real loop does, and times its frames.</summary>
internal sealed class Viewer(GameWindow window, string dataFolder) : IDisposable
{
    private const double FrameMilliseconds = 1000.0 / 60;

    public Renderer Renderer { get; } = GameLoop.CreateRenderer(dataFolder);

    /// <summary>Plays at a player's pace, so that background work gets the time it would really have.</summary>
    public Recording WatchLive(Pilot game, Action play) => Watch(game, play, FrameMilliseconds);

    public Recording Watch(Pilot game, Action play, double shortestFrame = 0)
    {
        var recording = new Recording(new(), new(), new());
        game.RunFrame = milliseconds =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Stage.Step(milliseconds);
            recording.Updates.AddSince(start);
            Renderer.Draw(window.Begin(), window.Viewport);
            window.Flush(wait: true);
            recording.Frames.AddSince(start);
            recording.Allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            window.Present();
            if (shortestFrame - Samples.MillisecondsSince(start) is > 1 and var spare)
                Thread.Sleep((int)spare);
        };
        play();
        game.RunFrame = Stage.Step;
        return recording;
    }

    public void Dispose() => Renderer.Dispose();

    /// <summary>One sample a frame: milliseconds for the whole of it and for its update, and bytes allocated.</summary>
    public sealed record Recording(Samples Frames, Samples Updates, Samples Allocations);
}
