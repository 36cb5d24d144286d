namespace Kelm.Engine.Layout;

/// <summary>Lays out, at the end of a frame, the groups in which something has changed.</summary>
public static class LayoutPass
{
    private const int MostRebuilds = 10_000;

    private static readonly PerRun<List<Node>> pending = new(() => []);
    private static readonly PerRun<Node?> rebuilding = new();

    public static void Invalidate(Node node)
    {
        var root = RootOf(node);
        if (root != rebuilding.Value && !pending.Value.Contains(root))
            pending.Value.Add(root);
    }

    /// <summary>Lays out a subtree now, on stage or off, for code that needs the sizes before the frame ends.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var part in node.GetAllInChildren<LayoutPart>())
            Invalidate(part.Node);
        Flush();
    }

    /// <summary>Does every layout that is due.</summary>
    public static void Flush()
    {
        var roots = pending.Value;
        if (roots.Count == 0 || rebuilding.Value is not null)
            return;
        for (var done = 0; roots.Count > 0; done++)
        {
            var root = roots[0];
            roots.RemoveAt(0);
            if (done == MostRebuilds)
            {
                Log.Error($"The layout of {root.Path} does not settle.");
                roots.Clear();
            }
            else if (root.IsAlive)
            {
                RebuildRoot(root);
            }
        }
    }

    private static Node RootOf(Node node)
    {
        while (LayoutGroup.On(node.Parent) is not null)
            node = node.Parent!;
        return node;
    }

    // Widths come first, because the height of wrapped text and of a grid depends on them.
    private static void RebuildRoot(Node root)
    {
        rebuilding.Value = root;
        try
        {
            Fit(root, Axis.X);
            Arrange(root, Axis.X);
            Fit(root, Axis.Y);
            Arrange(root, Axis.Y);
        }
        finally
        {
            rebuilding.Value = null;
        }
    }

    private static void Fit(Node node, Axis axis)
    {
        if (LayoutGroup.On(node) is not null)
        {
            foreach (var child in node.Children)
            {
                if (child.ActiveSelf)
                    Fit(child, axis);
            }
        }

        node.Get<ContentFit>()?.Apply(axis);
    }

    private static void Arrange(Node node, Axis axis)
    {
        if (LayoutGroup.On(node) is not { } group)
            return;
        group.Arrange(axis);
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Arrange(child, axis);
        }
    }
}
