/*
 * Holds components from the moment they begin running: a queue for their single start, and one
 * list per frame phase they override. Stopping removes nothing at once; StartPending skips the
 * stopped and Run drops them while it walks a list. Nodes wait in their own queue until
 * DestroyPending.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelm.Engine.Nodes;

[Flags]
internal enum Phase
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}

/// <summary>Who is waiting to start, who is called every frame, and who is to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Phase> PhasesByType = new();
    private static readonly Phase[] Phases = [Phase.Update, Phase.Animate, Phase.LateUpdate];

    private readonly List<Component>[] lists = [[], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Node> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        // Leaves out phases whose list still holds the component, so disabling and enabling it
        // before the next Run adds no duplicate.
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.ListedIn;
        component.ListedIn |= missing;
        for (var i = 0; i < Phases.Length; i++)
        {
            if ((missing & Phases[i]) != 0)
                lists[i].Add(component);
        }
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void StartPending()
    {
        // Also drains what is enqueued during the loop, so a component enabled by another's
        // OnStart starts in this same call.
        while (unstarted.TryDequeue(out var component))
        {
            // Toggling before the start can queue a component twice. One that stopped is dropped
            // here and queued again when next enabled.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Calls everyone in one phase's list, and drops from it those that no longer run.</summary>
    public void Run(Phase phase)
    {
        var index = BitOperations.TrailingZeroCount((int)phase);
        var list = lists[index];
        // The count is fixed up front: components added by a callback land beyond it, survive the
        // RemoveRange below and get their first call in the next Run.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            // An unstarted component keeps its place but is not called. The index doubles as the
            // Callback value: LateUpdate is 4, so index 2.
            if (component.HasStarted)
                component.Call((Callback)index);
        }

        list.RemoveRange(kept, count - kept);
    }

    private static Phase OverriddenPhases(Type type) => Phases
        .Where(phase => type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?.DeclaringType != typeof(Component))
        .Aggregate(Phase.None, (all, phase) => all | phase);
}
