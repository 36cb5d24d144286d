namespace Kelm.Engine.Nodes;

/// <summary>
/// One place in the scene tree. A subtree is built off stage, where nothing runs, and comes to life when it is put
/// under a node that is on stage.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isDoomed;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    public Node? Parent { get; private set; }

    /// <summary>A view of the list itself: copy it before a loop that adds or removes children.</summary>
    public ReadOnlySpan<Node> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    public bool IsAlive { get; private set; } = true;

    public bool IsOnStage { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public string Path => Parent is null or { Parent: null, IsOnStage: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children. On a canvas, later children are drawn on top.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Notify(Callback.ChildrenChanged);
        }
    }

    Node IHasNode.Node => this;

    public void BringToFront() => Index = int.MaxValue;

    public void SendToBack() => Index = 0;

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive || !IsAlive)
            return;
        ActiveSelf = isActive;
        RefreshActive();
        Parent?.Notify(Callback.ChildrenChanged);
    }

    public void SetLayerDeep(Layers layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Adds a child and hands it back.</summary>
    public T Spawn<T>(T child)
        where T : IHasNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Adds a component that has no node yet, and hands it back.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        if (IsOnStage)
        {
            component.Inject();
            component.RefreshEnabled();
        }

        return component;
    }

    /// <summary>Moves the node. It keeps its anchored place unless it is told to stay where it is in the world.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (!IsAlive || parent == Parent)
            return;
        if (!parent.IsAlive)
            throw new InvalidOperationException($"{Name} cannot be put under {parent.Name}, which was destroyed.");
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var pose = keepWorld ? (WorldPosition, WorldRotation, WorldScale, Size) : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        RefreshSize();
        Moved();
        if (keepWorld)
        {
            Size = pose.Size;
            (WorldPosition, WorldRotation, WorldScale) = (pose.WorldPosition, pose.WorldRotation, pose.WorldScale);
        }

        if (parent.IsOnStage && !IsOnStage)
            EnterStage();
        RefreshActive();
        parent.Notify(Callback.ChildrenChanged);
    }

    /// <summary>Takes the node out of its scene, so that it outlives it.</summary>
    public void Detach() => SetParent(Stage.Root, keepWorld: true);

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || !IsAlive)
            return;
        isDoomed = true;
        Stage.Lifecycle.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        ActiveSelf = false;
        RefreshActive();
        Dismantle();
        LeaveParent();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Stage") { IsOnStage = true, ActiveInHierarchy = true };

    internal void Remove(Component component) => components.Remove(component);

    private void LeaveParent()
    {
        var old = Parent;
        Parent = null;
        old?.children.Remove(this);
        if (old is { IsAlive: true })
            old.Notify(Callback.ChildrenChanged);
    }

    private void EnterStage()
    {
        IsOnStage = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Inject();
        for (var i = 0; i < children.Count; i++)
            children[i].EnterStage();
    }

    // The flags of the whole subtree are set before any callback runs, so that a callback sees a consistent tree.
    private void RefreshActive()
    {
        if (ActiveInHierarchy == (ActiveSelf && Parent is { ActiveInHierarchy: true }))
            return;
        var affected = new List<Component>();
        SetActiveFlags(!ActiveInHierarchy, affected);
        foreach (var component in affected)
            component.RefreshEnabled();
    }

    private void SetActiveFlags(bool isActive, List<Component> affected)
    {
        ActiveInHierarchy = isActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.SetActiveFlags(isActive, affected);
        }
    }

    private void Dismantle()
    {
        if (!IsAlive)
            return;
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Dismantle();
        }

        IsAlive = false;
        IsOnStage = false;
    }

    private void Notify(Callback callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(callback);
        }
    }
}
