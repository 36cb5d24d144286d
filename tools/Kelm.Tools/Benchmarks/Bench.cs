using System.Diagnostics;
using Kelm.Desktop;
using Kelm.Engine;
using Kelm.Engine.Hosting;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>Measures the game in a real 540x960 window. docs/performance.md says what each figure means.</summary>
internal sealed partial class Bench(Figures figures) : IDisposable
{
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 600;

    private readonly GameWindow window = new(height: 960);
    private readonly BackgroundQueue background = new();
    private readonly string folder = Directory.CreateTempSubdirectory("kelm-bench-").FullName;

    public void Run()
    {
        // First what must find the code and the art cache cold.
        MeasureFirstLaunch();
        using (var viewer = new Viewer(window, folder))
        {
            MeasureIsland(viewer);
            foreach (var visit in EventVisit.All)
                MeasureEvent(viewer, visit);
        }

        MeasureEngine();
        MeasureProcess();
    }

    public void Dispose()
    {
        window.Dispose();
        background.Finish();
        Directory.Delete(folder, recursive: true);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Samples.MillisecondsSince(start);
    }

    private static Pilot LaunchSprites(int count) =>
        Pilot.Launch(new() { Launch = () => Stage.Root.Spawn(new SpriteScene(count)) });

    // Loading waits for its background work, and the pilot's seconds pass too fast to wait for a real thread in.
    private Pilot Launch(string dataFolder, DateTimeOffset utc, bool skipsIntro = true) => Pilot.Launch(new()
    {
        DataFolder = dataFolder,
        Utc = utc,
        SkipsIntro = skipsIntro,
        RunInBackground = work =>
        {
            background.Add(work);
            if (Stage.Time < 1)
                background.Finish();
        },
    });

    private void MeasureEngine()
    {
        using var viewer = new Viewer(window, folder);
        using (var sprites = LaunchSprites(ReferenceDraw.Sprites))
            MeasureFrames(viewer, sprites, "sprites_");
        using var crowd = LaunchSprites(2000);
        MeasureHeadless(crowd, "sprites_");
    }

    // The reference is drawn anew for each scene, so that a ratio does not depend on what else the machine did meanwhile.
    private void MeasureFrames(Viewer viewer, Pilot game, string prefix)
    {
        var reference = ReferenceDraw.MedianMilliseconds(window, MeasuredFrames / 4);
        viewer.Watch(game, () => game.Step(WarmUpFrames));
        var (frames, updates, allocations) = viewer.Watch(game, () => game.Step(MeasuredFrames));
        figures.Print($"{prefix}reference_ms", reference);
        figures.Print($"{prefix}frame_ms_p50", frames.Median);
        figures.Print($"{prefix}frame_to_reference", frames.Median / reference);
        figures.Print($"{prefix}frame_ms_p99", frames.Percentile(99));
        figures.Print($"{prefix}update_ms_p99", updates.Percentile(99));

        // One of these ten seconds' frames holds the autosave, which has figures of its own.
        figures.Print($"{prefix}alloc_bytes_per_frame", allocations.MeanWithoutWorst);
    }

    private void MeasureHeadless(Pilot game, string prefix)
    {
        const int Seconds = 60;
        game.Wait(Seconds / 3);
        figures.Print($"{prefix}headless_speed", Seconds * 1000 / Time(() => game.Wait(Seconds)));
    }

    private void MeasureOpening(Viewer viewer, Pilot game, string name, Action open)
    {
        var recording = viewer.WatchLive(game, () =>
        {
            open();
            game.Wait(0.7);
        });
        figures.Print($"{name}_open_ms", recording.Frames.Worst);
    }
}
