/*
 * Owns the window, renderer, input and sound, and drives the engine's Stage with them. Run takes
 * waiting events first and makes a frame only when none is left; while paused it sleeps until an
 * event comes. Minimising, restoring and a noticed sleep all go through SetPaused, which keeps
 * sound, screen saver and Stage in step. The time of the last frame is kept on two clocks, and
 * MarkFrame sets both together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Kelm.Engine;
using Kelm.Engine.Audio;
using Kelm.Engine.Drawing;
using Kelm.Engine.Hosting;
using Kelm.Engine.Input;
using Kelm.Game.Core.Startup;
using SDL;
using static SDL.SDL3;

namespace Kelm.Desktop;

/// <summary>Runs the game in the window: events, one step and one picture a frame, until it is closed.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Field initialisers run before the constructor's body, so SDL's video is up, or a
    /// HostException thrown, before the stage is reset.
    /// </summary>
    private readonly GameWindow window = new();
    private readonly HoldableClock clock = new();
    private readonly FrameMeter meter = new();
    private readonly InputRelay input;
    private readonly Renderer renderer;
    private readonly AudioDevice audio;
    private readonly PosixSignalRegistration[] signals;
    private DateTimeOffset lastFrameTime;
    private long lastFrameTicks;
    private bool isPaused;
    private bool isClosing;

    public GameLoop(string dataFolder)
    {
        Stage.Reset(new Host(clock, (int)clock.GetUtcNow().Ticks, dataFolder)
        {
            Culture = CultureInfo.CurrentUICulture,
            OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
            Clipboard = new SystemClipboard(),
            RunInBackground = new BackgroundQueue().Add,
        });
        input = new(window);
        renderer = CreateRenderer(dataFolder);
        audio = new(Mixer.Current);
        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
    }

    public static Renderer CreateRenderer(string dataFolder)
    {
        // The cache deletes what it does not know, so a link planted in its place must not lead it elsewhere.
        var cache = Path.Combine(dataFolder, "cache");
        DataFile.ClearStranger(cache);
        return new(new RendererOptions { CacheFolder = cache, BakeAhead = true });
    }

    public void Run()
    {
        KelmGame.Launch();
        // Launching may take long, and without this mark the first frame would count that time as
        // a sleep.
        MarkFrame();
        while (!isClosing)
        {
            SDL_Event next;
            // Waiting instead of polling keeps a paused game from spinning. A failed wait makes no
            // frame, because the second test asks for the pause again.
            if (isPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
                Handle(next);
            else if (!isPaused)
                Frame();
        }

        // The quit save must not make time spent minimised or asleep look like time played.
        SetPaused(false);
        // After a real resume the frame has just been marked and this does nothing. Otherwise it
        // catches a sleep that no frame has noticed yet.
        NoticeSleep();
        Stage.Quit();
    }

    public void Dispose()
    {
        // The signals go first, so that no handler pushes an event into a closed SDL. The window
        // goes last, because its disposal shuts SDL down.
        Array.ForEach(signals, signal => signal.Dispose());
        audio.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling stops the system from ending the process at once. The handler runs on another
        // thread, so it only queues a quit event, which also wakes a paused loop, and Run leaves
        // in its usual way.
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                // This has to come before the pause, since it does nothing once isPaused is set
                // and an earlier sleep would then be dated to this moment.
                NoticeSleep();
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                input.Handle(next);
                break;
        }
    }

    private void Frame()
    {
        NoticeSleep();
        // Read after NoticeSleep, which marks the frame anew when it finds a sleep, so the hours
        // slept do not reach the step.
        var elapsed = Stopwatch.GetElapsedTime(lastFrameTicks);
        MarkFrame();
        Stage.Step(meter.Take(elapsed.TotalMilliseconds));
        window.AcceptText(Touches.Focus is not null);
        renderer.Draw(window.Begin(), window.Viewport);
        window.Flush();
        window.Present();

        // With vertical sync the swap has already used up the frame, and the margin keeps this from missing the next one.
        var spare = TimeSpan.FromSeconds(0.97 / window.RefreshRate) - Stopwatch.GetElapsedTime(lastFrameTicks);
        // At 60 Hz the budget is 0.97 / 60 s, about 16.2 ms; a frame that took 5 ms waits some
        // 11.2 ms more, and one that took 17 ms does not wait.
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private void NoticeSleep()
    {
        // Either clock can reveal the gap: the stopwatch may stand still while the machine sleeps,
        // and the wall clock may be set back.
        var isOnTime = clock.GetUtcNow() - lastFrameTime < LongestFrame
            && Stopwatch.GetElapsedTime(lastFrameTicks) < LongestFrame;
        if (isPaused || isOnTime)
            return;
        // The pause is dated to the last frame and the resume to now. After a sleep from 10:00 to
        // 12:00, the clock reads 10:00 during Stage.Pause and 12:00 during Stage.Resume.
        clock.HeldAt = lastFrameTime;
        SetPaused(true);
        clock.HeldAt = null;
        SetPaused(false);
    }

    private void SetPaused(bool value)
    {
        if (isPaused == value)
            return;
        isPaused = value;
        audio.SetPlaying(!value);
        GameWindow.KeepScreenAwake(!value);
        if (value)
            Stage.Pause();
        else
            Stage.Resume();
        // Time spent paused must not count as a long frame, or the next NoticeSleep would take it
        // for a sleep.
        MarkFrame();
    }

    private void MarkFrame() => (lastFrameTime, lastFrameTicks) = (clock.GetUtcNow(), Stopwatch.GetTimestamp());
}
