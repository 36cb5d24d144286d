/*
 * Measures launches, screen openings, saves, returns from an absence and the use of memory and
 * processor, and prints the results through figures. Most methods drive a game through Pilot and
 * the shared Stage, some with a Viewer watching, while MeasureProcess starts the game as a process
 * of its own. MeasureIsland passes one running game from helper to helper, so each must leave it
 * fit for the next: MeasureAutosave puts the frame runner back and MeasureAbsence turns the clock
 * back.
 */
using System.Diagnostics;
using Kelm.Desktop;
using Kelm.Engine;
using Kelm.Game.Data;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

internal sealed partial class Bench
{
    private const int Minute = 60;
    private const int Year = 365 * 24 * 3600;

    /// <summary>
    /// MeasureIsland opens each entry from the island by Button, prints under Name and leaves by
    /// WayOut, which has to lead back to the island for the next entry to start.
    /// </summary>
    private static readonly (string Name, string Button, string WayOut)[] Screens =
    [
        ("shop_again", "TabShop", "Shop/Leave"),
        ("cards", "TabCard", "CloseCards"),
        ("runes", "TabSpeed", "Leave"),
        ("settings", "SettingsButton", "MainPage/Close"),
        ("thimbles", "BadgeThimble", "Thimble/Close"),
    ];

    private void MeasureFirstLaunch()
    {
        const int StorySeconds = 15;
        // The clock starts before the precompiler and the viewer, so the time until the art is
        // ready includes setting up both.
        var start = Stopwatch.GetTimestamp();
        Precompiler.Start();
        using var viewer = new Viewer(window, folder);
        using var game = Launch(Path.Combine(folder, "new"), Staging.QuietDay, skipsIntro: false);
        viewer.WatchLive(game, () => game.UntilGone("LoadingCanvas"));

        var follower = new ArrowFollower(game) { PauseSeconds = 1 };
        // The worst frame comes from the story alone, since the samples of the loading watched
        // above are not kept.
        var story = viewer.WatchLive(game, () => follower.PlayUntil(() => Stage.Time > StorySeconds));
        figures.Print("first_launch_worst_frame_ms", story.Frames.Worst);
        figures.Print("first_launch_art_ready_s", Stopwatch.GetElapsedTime(start, viewer.Renderer.WaitForArt()).TotalSeconds);
    }

    private void MeasureIsland(Viewer viewer)
    {
        using var game = Launch(folder, Staging.QuietDay);
        game.ReachLastIsland();
        game.FillIsland();
        game.Wait(30);
        game.FillIsland();
        MeasureFrames(viewer, game, "");

        // The shop is opened here for the first time in this game and again in the loop, which
        // gives separate figures for a first and a repeated opening.
        MeasureOpening(viewer, game, "shop", () => game.TapWhenReady("TabShop"));
        MeasureFrames(viewer, game, "shop_");
        game.Tap("Shop/Leave");
        foreach (var (name, button, wayOut) in Screens)
        {
            game.WaitForIsland();
            MeasureOpening(viewer, game, name, () => game.Tap(button));
            game.TapWhenReady(wayOut, 2);
        }

        game.WaitForIsland();
        MeasureOpening(viewer, game, "map", () => game.TapWhenReady("ToMap"));
        game.WaitForIsland();
        game.FillIsland();
        MeasureHeadless(game, "");
        MeasureAutosave(game);
        MeasureAbsence(game, "minute", Minute);
        MeasureAbsence(game, "year", Year);
        game.Quit();
    }

    private void MeasureEvent(Viewer viewer, EventVisit visit)
    {
        using var game = Launch(Path.Combine(folder, visit.Name), visit.Utc);
        visit.Prepare(game);

        // What the games before this one left behind is not this one's to clear away.
        GC.Collect();
        viewer.Watch(game, () => game.Step(10));
        game.Away(Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds);
        MeasureOpening(viewer, game, visit.Name, () => visit.Enter(game));
        MeasureFrames(viewer, game, $"{visit.Name}_");
    }

    /// <summary>The whole update of the frames in which the game saved itself.</summary>
    private void MeasureAutosave(Pilot game)
    {
        var holds = new Samples();
        var hasSaved = false;
        void NoteSave() => hasSaved = true;
        Staging.Player.SaveWorker.onBeforeSave.Add(NoteSave);
        // Every frame is timed, but only one in which onBeforeSave fired is kept. Background work
        // is finished before the timestamp, so waiting for it does not count as part of the save.
        game.RunFrame = milliseconds =>
        {
            background.Finish();
            var start = Stopwatch.GetTimestamp();
            Stage.Step(milliseconds);
            if (hasSaved)
                holds.AddSince(start);
            hasSaved = false;
        };
        // At a save every tenth second, these 120 seconds give about twelve samples.
        game.Wait(2 * Minute);
        // The same game is measured further after this, so its frames must stop going through the
        // timing wrapper.
        game.RunFrame = Stage.Step;
        Staging.Player.SaveWorker.onBeforeSave.Remove(NoteSave);
        figures.Print("autosave_ms_p50", holds.Median);
        figures.Print("autosave_ms_worst", holds.Worst);
    }

    private void MeasureAbsence(Pilot game, string name, int seconds)
    {
        var returns = new Samples();
        for (var i = 0; i < 5; i++)
        {
            Stage.Pause();
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // Only the resume and the first step after it are timed; moving the clock happens
            // outside the sample.
            returns.Add(Time(() =>
            {
                Stage.Resume();
                game.Step();
            }));

            // Back to the day it was, or the calendar's events would make the returns differ.
            game.Clock.Advance(TimeSpan.FromSeconds(-seconds));
            game.Wait(1);
            game.WaitForIsland();
        }

        figures.Print($"return_after_{name}_ms", returns.Median);
    }

    /// <summary>Starts the real game on the finished game's save.</summary>
    private void MeasureProcess()
    {
        var launches = new Samples();
        // These two games are closed before the third starts. The third stays open for the figures
        // below, and its launch makes the median one of three.
        for (var i = 0; i < 2; i++)
        {
            using var launched = new GameProcess(folder);
            launches.Add(launched.WaitUntilPlayable());
        }

        using var game = new GameProcess(folder);
        launches.Add(game.WaitUntilPlayable());
        figures.Print("launch_s", launches.Median);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        figures.Print("resident_mb", game.PeakMegabytes);
        // Failing to minimise costs only the last figure, as the launch and memory figures are
        // already printed.
        if (!game.TryMinimise())
        {
            Console.Error.WriteLine("The minimised game is measured only with X11 and xdotool.");
            return;
        }

        // This second keeps the work of minimising itself out of the three seconds measured next.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        figures.Print("minimised_cpu_percent", game.ProcessorUseOver(TimeSpan.FromSeconds(3)));
    }
}
