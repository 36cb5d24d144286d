namespace Kelm.Engine.Nodes;

/// <summary>The words that layouts are written in. Each hands back what it was called on; y is always up.</summary>
public static class Placement
{
    public static T Named<T>(this T item, string name)
        where T : IHasNode
    {
        item.Node.Name = name;
        return item;
    }

    public static T Tagged<T>(this T item, string tag)
        where T : IHasNode
    {
        item.Node.Tag = tag;
        return item;
    }

    public static T Add<T>(this T item, params ReadOnlySpan<IHasNode> children)
        where T : IHasNode
    {
        foreach (var child in children)
            child.Node.SetParent(item.Node);
        return item;
    }

    public static T AddEach<T>(this T item, IEnumerable<IHasNode> children)
        where T : IHasNode => item.Add([.. children]);

    /// <summary>Puts further components on the same node. They must not have a node of their own yet.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<Component> components)
        where T : IHasNode
    {
        foreach (var component in components)
            item.Node.Attach(component);
        return item;
    }

    public static T Hidden<T>(this T item)
        where T : IHasNode
    {
        item.Node.SetActive(false);
        return item;
    }

    public static T Sized<T>(this T item, float width, float height)
        where T : IHasNode
    {
        item.Node.SizeDelta = new(width, height);
        return item;
    }

    public static T Sized<T>(this T item, float side)
        where T : IHasNode => item.Sized(side, side);

    /// <summary>Offsets it from its anchors: by default, from the middle of its parent.</summary>
    public static T At<T>(this T item, float x, float y)
        where T : IHasNode
    {
        item.Node.AnchoredPosition = new(x, y);
        return item;
    }

    /// <summary>Lays one of its points on that of its parent: <c>At(Anchor.Top, y: -20)</c> hangs it 20 below the top.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : IHasNode => item.CenteredAt(anchor, x, y).Pivoted(anchor);

    /// <summary>Lays its middle on a point of its parent.</summary>
    public static T CenteredAt<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : IHasNode
    {
        item.Node.AnchorMin = item.Node.AnchorMax = anchor;
        return item.Pivoted(Anchor.Center).At(x, y);
    }

    public static T Pivoted<T>(this T item, Vector2 pivot)
        where T : IHasNode
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Stretches it over its parent, less the given margins.</summary>
    public static T Stretched<T>(this T item, float left, float top, float right, float bottom)
        where T : IHasNode
    {
        item.Node.AnchorMin = Vector2.Zero;
        item.Node.AnchorMax = Vector2.One;
        item.Node.SetOffsets(new(left, bottom), new(-right, -top));
        return item;
    }

    public static T Stretched<T>(this T item, float margin = 0)
        where T : IHasNode => item.Stretched(margin, margin, margin, margin);

    /// <summary>A strip of the parent's width along its top, middle or bottom.</summary>
    public static T Across<T>(this T item, Vector2 anchor, float height, float y = 0, float margin = 0)
        where T : IHasNode
    {
        item.Node.AnchorMin = new(0, anchor.Y);
        item.Node.AnchorMax = new(1, anchor.Y);
        return item.Pivoted(new(0.5f, anchor.Y)).Sized(-2 * margin, height).At(0, y);
    }

    public static T Scaled<T>(this T item, float scale)
        where T : IHasNode => item.Scaled(scale, scale);

    public static T Scaled<T>(this T item, float x, float y)
        where T : IHasNode
    {
        item.Node.Scale = new(x, y);
        return item;
    }

    public static T Turned<T>(this T item, float degrees)
        where T : IHasNode
    {
        item.Node.Rotation = degrees;
        return item;
    }

    public static T AtDepth<T>(this T item, float depth)
        where T : IHasNode
    {
        item.Node.Depth = depth;
        return item;
    }
}
