namespace Kelm.Engine.Nodes;

/// <summary>
/// Behaviour or look on a node. On stage it is injected, then created, then enabled; it starts later, before its first
/// update, so that an owner can configure what it has just made.
/// </summary>
public abstract partial class Component : IHasNode
{
    private Node? node;
    private bool isEnabled = true;
    private bool isInjected;
    private bool isCreated;
    private bool isDismantled;

    /// <summary>The node it is on. A component that was attached to none makes its own, named after its class.</summary>
    public Node Node => node ?? new Node(GetType().Name) { SizeDelta = InitialSize }.Attach(this).node!;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Enabled, on an active node, and so receiving updates.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; internal set; }

    /// <summary>The size of the node that it makes for itself.</summary>
    protected virtual Vector2 InitialSize => default;

    /// <summary>Removes this component from its node at once.</summary>
    public void Remove()
    {
        Enabled = false;
        Dismantle();
        node?.Remove(this);
    }

    internal void BindTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} already has a node: add it as a child instead.");
        node = owner;
    }

    internal void Inject()
    {
        if (isInjected)
            return;
        isInjected = true;
        Call(Callback.Inject);
    }

    internal void RefreshEnabled()
    {
        if (node is not { ActiveInHierarchy: true })
        {
            StopAllRoutines();
        }
        else if (!isCreated && !isDismantled)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        var shouldRun = isEnabled && !isDismantled && node is { ActiveInHierarchy: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Lifecycle.Enlist(this);
            Call(Callback.Enable);
        }
        else
        {
            Call(Callback.Disable);
            Release(ref untilDisabled);
        }
    }

    internal void Dismantle()
    {
        if (isDismantled)
            return;
        isDismantled = true;
        if (isCreated)
            Call(Callback.Destroy);
        StopAllRoutines();
        Release(ref untilDisabled);
        Release(ref untilDestroyed);
        IsAlive = false;
    }

    internal Component CopyUnbound()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.routines, copy.untilDestroyed, copy.untilDisabled) = (null, null, null, null);
        copy.isInjected = copy.isCreated = copy.IsRunning = copy.HasStarted = false;
        copy.ListedIn = Phase.None;
        return copy;
    }
}
