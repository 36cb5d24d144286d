namespace Kelm.Engine.Nodes;

public sealed partial class Node
{
    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Looks on this node, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then below it in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindChild(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and those below it, in tree order.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    internal Node? FindActive<TState>(TState state, Func<Node, TState, bool> matches)
    {
        foreach (var child in children)
        {
            if (!child.ActiveSelf)
                continue;
            if ((matches(child, state) ? child : child.FindActive(state, matches)) is { } found)
                return found;
        }

        return null;
    }
}
