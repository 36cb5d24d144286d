namespace Kelm.Engine;

/// <summary>The listener list behind every kind of signal. It may change while the signal is being raised.</summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    // Replaced, never edited, so that a raise in progress keeps the list it began with.
    private THandler[] handlers = [];

    public int Count => handlers.Length;

    protected ReadOnlySpan<THandler> Handlers => handlers;

    public void Add(THandler handler) => handlers = [.. handlers, handler];

    public void Remove(THandler handler)
    {
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
            handlers = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public void Clear() => handlers = [];

    /// <summary>Exchanges the listeners of two signals.</summary>
    public void SwapWith(SignalBase<THandler> other) => (handlers, other.handlers) = (other.handlers, handlers);
}

/// <summary>An event that is a value, so that a component can tie a subscription to its own life.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            handler();
    }

    public void AddOnce(Action handler)
    {
        Add(Once);

        void Once()
        {
            Remove(Once);
            handler();
        }
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}
