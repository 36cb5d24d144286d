using System.Diagnostics;
using Kelm.Desktop;
using Kelm.Engine;
using Kelm.Engine.Drawing;
using Kelm.Game.Core.Player;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>Measures a piloted game in a real 540x960 window and prints one "name value" line per figure.</summary>
internal sealed class Bench(TextWriter output) : IDisposable
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;

    private readonly GameWindow window = new(height: 960);
    private readonly Renderer renderer = new(new RendererOptions());

    public void Run()
    {
        Print("reference_ms", ReferenceDraw.MedianMilliseconds(window, MeasuredFrames));
        using (var sprites = LaunchSprites(ReferenceDraw.Sprites))
            MeasureFrames(sprites, "sprites_");
        using (var crowd = LaunchSprites(2000))
            MeasureHeadless(crowd, "sprites_");
        using var island = LaunchFullIsland();
        MeasureFrames(island, "");
        MeasureHeadless(island, "");
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private static Pilot LaunchSprites(int count) => Pilot.Launch(new() { Launch = () => Stage.Root.Spawn(new SpriteScene(count)) });

    /// <summary>The first island with every worker out.</summary>
    private static Pilot LaunchFullIsland()
    {
        var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Until("IslandScreen");
        var island = Pilot.Resolve<KelmPlayer>().SelectBuilding;
        for (var i = 0; i < island.MaxCountAdepts; i++)
            island.AddAdept(isFreeAdd: true);
        game.Wait(5);
        return game;
    }

    private void MeasureFrames(Pilot game, string prefix)
    {
        Samples updates = new(), frames = new();
        game.RunFrame = milliseconds =>
        {
            var start = Stopwatch.GetTimestamp();
            Stage.Step(milliseconds);
            updates.AddSince(start);
            renderer.Draw(window.Begin(), window.Viewport);
            window.Flush(wait: true);
            frames.AddSince(start);
            window.Present();
        };
        game.Step(WarmUpFrames);

        (updates, frames) = (new(), new());
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        game.RunFrame = Stage.Step;

        Print($"{prefix}frame_ms_p50", frames.Percentile(50));
        Print($"{prefix}frame_ms_p99", frames.Percentile(99));
        Print($"{prefix}update_ms_p99", updates.Percentile(99));
        Print($"{prefix}alloc_bytes_per_frame", (double)allocated / MeasuredFrames);
    }

    private void MeasureHeadless(Pilot game, string prefix)
    {
        const int Seconds = 120;
        game.Wait(Seconds);
        var start = Stopwatch.GetTimestamp();
        game.Wait(Seconds);
        Print($"{prefix}headless_speed", Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private void Print(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
