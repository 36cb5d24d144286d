using Kelm.Engine.Routines;

namespace Kelm.Engine.Nodes;

// What ends with a component: its routines and its subscriptions.
public abstract partial class Component
{
    private List<Routine>? routines;
    private Action? untilDestroyed;
    private Action? untilDisabled;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when this component's node is deactivated or destroyed,
    /// and does not begin on an inactive one. An error goes to <paramref name="onError"/>, or else to the log.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps, Action<Exception>? onError = null)
    {
        var routine = new Routine(this, steps, onError);
        if (isDismantled || !Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopAllRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Subscribes until this component is destroyed.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler);
        untilDestroyed += () => signal.Remove(handler);
    }

    /// <summary>Subscribes until this component is next disabled; call it from <see cref="OnEnable"/>.</summary>
    public void ListenWhileEnabled<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler);
        untilDisabled += () => signal.Remove(handler);
    }

    public void Listen(Signal signal, Action handler) => Listen<Action>(signal, handler);

    public void Listen<T>(Signal<T> signal, Action<T> handler) => Listen<Action<T>>(signal, handler);

    public void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => Listen<Action<T1, T2>>(signal, handler);

    public void ListenWhileEnabled(Signal signal, Action handler) => ListenWhileEnabled<Action>(signal, handler);

    public void ListenWhileEnabled<T>(Signal<T> signal, Action<T> handler) => ListenWhileEnabled<Action<T>>(signal, handler);

    /// <summary>Runs an action when this component is destroyed.</summary>
    public void WhenDestroyed(Action action) => untilDestroyed += action;

    private static void Release(ref Action? ties)
    {
        var release = ties;
        ties = null;
        release?.Invoke();
    }
}
