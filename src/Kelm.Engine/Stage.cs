/*
 * Holds the state of one run and drives it frame by frame. Reset replaces what the previous run
 * left; Step then advances the clock and calls the subsystems in a fixed order, so moving a call
 * changes what the later ones see in that frame. Post is the way in from other threads: its
 * actions queue up until Step runs them, ahead of the subsystems. Pause, Resume and Quit reach the
 * components directly, outside that order.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Kelm.Engine.Hosting;
using Kelm.Engine.Injection;
using Kelm.Engine.Input;
using Kelm.Engine.Layout;
using Kelm.Engine.Routines;
using Kelm.Engine.Scenes;
using Kelm.Engine.Tweens;

namespace Kelm.Engine;

/// <summary>The running game: its node tree, its time and its frame.</summary>
public static class Stage
{
    private static ConcurrentQueue<Action> posted = new();
    /// <summary>
    /// Whole milliseconds add up exactly, so Time gathers no rounding error: three steps of 16 give
    /// 48, and a Time of 0.048.
    /// </summary>
    private static long elapsedMilliseconds;

    /// <summary>
    /// Runs at the first use of the class, so that the non-nullable properties are set before they
    /// can be read.
    /// </summary>
    static Stage() => Reset(new Host(TimeProvider.System, 0, Path.GetTempPath()));

    public static Host Host { get; private set; }

    public static Node Root { get; private set; }

    public static Camera Camera { get; private set; }

    public static Container Container { get; private set; }

    /// <summary>Randomness for looks and sounds. The rules of the game draw from a source of their own.</summary>
    public static Random Random { get; private set; }

    public static long Frame { get; private set; }

    public static int DeltaMilliseconds { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>Seconds stepped in this run.</summary>
    public static double Time { get; private set; }

    internal static Lifecycle Lifecycle { get; private set; }

    /// <summary>Forgets the previous run, with every <see cref="PerRun{T}"/>, and begins an empty one.</summary>
    [MemberNotNull(nameof(Host), nameof(Root), nameof(Camera), nameof(Container), nameof(Random), nameof(Lifecycle))]
    public static void Reset(Host host)
    {
        // Comes first, so that per-run values touched while the new tree is built belong to the
        // new run.
        RunCounter.Advance();
        posted = new();
        (Frame, DeltaMilliseconds, DeltaTime, Time, elapsedMilliseconds) = (0, 0, 0, 0, 0);
        Host = host;
        Random = new Random(host.Seed);
        Container = new();
        Lifecycle = new();
        Root = Node.CreateRoot();
        Camera = Root.Spawn(new Camera());
    }

    /// <summary>Runs an action at the beginning of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public static void Step(int milliseconds)
    {
        // Advances even for a step of 0 milliseconds, so a routine's Wait.Frame still ends
        // although Time stands still.
        Frame++;
        DeltaMilliseconds = milliseconds;
        DeltaTime = milliseconds / 1000f;
        elapsedMilliseconds += milliseconds;
        Time = elapsedMilliseconds / 1000.0;

        RunPosted();
        SceneLoader.Step();
        Touches.Dispatch();
        Lifecycle.StartPending();
        Lifecycle.Run(Phase.Update);
        // Routines go before tweens, so one waiting for a tween that completes in the call below
        // goes on in the next frame.
        Routine.StepAll();
        Tween.StepAll(DeltaTime);
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateUpdate);
        Lifecycle.DestroyPending();
        Lifecycle.StartPending();
        LayoutPass.Flush();
    }

    public static void Pause() => Broadcast(Callback.Pause);

    public static void Resume() => Broadcast(Callback.Resume);

    public static void Quit() => Broadcast(Callback.Quit);

    /// <summary>The first active node of that name, in tree order.</summary>
    public static Node? Find(string name) => Root.FindActive(name, static (node, name) => node.Name == name);

    public static Node? FindTagged(string tag) => Root.FindActive(tag, static (node, tag) => node.Tag == tag);

    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    public static List<T> FindAll<T>()
        where T : class => Root.GetAllInChildren<T>();

    private static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
        {
            // Tested just before each call, since an earlier callback may have ended this
            // component.
            if (component.IsAlive)
                component.Call(callback);
        }
    }

    private static void RunPosted()
    {
        // The count is taken once, so an action that posts another leaves it for the next frame
        // instead of prolonging this loop. TryDequeue ends the loop early if an action calls
        // Reset, which swaps in an empty queue.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error("A posted action failed", error);
            }
        }
    }
}
