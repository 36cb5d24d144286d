namespace Kelm.Engine.Layout;

/// <summary>The words for sizing within groups. Each hands back what it was called on.</summary>
public static class LayoutWords
{
    /// <summary>As wide as its text or its children.</summary>
    public static T FitWidth<T>(this T item, float max = float.PositiveInfinity)
        where T : IHasNode
    {
        var fit = Part<ContentFit>(item);
        fit.Width = true;
        fit.MaxSize = fit.MaxSize with { X = max };
        return item;
    }

    /// <summary>As tall as its text or its children.</summary>
    public static T FitHeight<T>(this T item, float max = float.PositiveInfinity)
        where T : IHasNode
    {
        var fit = Part<ContentFit>(item);
        fit.Height = true;
        fit.MaxSize = fit.MaxSize with { Y = max };
        return item;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Growing<T>(this T item, float share = 1)
        where T : IHasNode
    {
        Part<LayoutItem>(item).Grow = share;
        return item;
    }

    /// <summary>Keeps its own place inside a group.</summary>
    public static T Floating<T>(this T item)
        where T : IHasNode
    {
        Part<LayoutItem>(item).Ignored = true;
        return item;
    }

    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Aligned<T>(this T group, Vector2 anchor)
        where T : LayoutGroup
    {
        group.Align = anchor;
        return group;
    }

    private static TPart Part<TPart>(IHasNode item)
        where TPart : LayoutPart, new() => item.Node.Get<TPart>() ?? item.Node.Attach(new TPart());
}
