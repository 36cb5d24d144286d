namespace Kelm.Engine.Layout;

/// <summary>
/// Places its node's active children. It leaves alone those that ask to be ignored, and those stretched both ways,
/// which are backgrounds. A group that was given no width or height takes that of its children.
/// </summary>
public abstract class LayoutGroup : LayoutPart
{
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set => Set(ref field, value); } = Anchor.Center;

    protected Rect Inner => Padding.Shrink(Node.Rect);

    /// <summary>The size that its children need, with the padding.</summary>
    public abstract float Measure(Axis axis);

    internal static LayoutGroup? On(Node? node) => node?.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal abstract void Arrange(Axis axis);

    protected static LayoutItem? ItemOf(Node child) => child.Get<LayoutItem>() is { Enabled: true } item ? item : null;

    protected static bool TakesPart(Node child) =>
        child.ActiveSelf
        && ItemOf(child) is not { Ignored: true }
        && (child.AnchorMin.X == child.AnchorMax.X || child.AnchorMin.Y == child.AnchorMax.Y);

    protected static void Place(Node child, Axis axis, float start, float size)
    {
        child.Size = child.Size.WithAlong(axis, size);
        child.Position = child.Position.WithAlong(axis, start + (size * child.Pivot.Along(axis)));
    }

    protected int CountChildren()
    {
        var count = 0;
        foreach (var child in Node.Children)
            count += TakesPart(child) ? 1 : 0;
        return count;
    }

    protected override void OnCreate()
    {
        if (IsUnsized(Axis.X))
            this.FitWidth(Node.Get<ContentFit>()?.MaxSize.X ?? float.PositiveInfinity);
        if (IsUnsized(Axis.Y))
            this.FitHeight(Node.Get<ContentFit>()?.MaxSize.Y ?? float.PositiveInfinity);
    }

    protected override void OnResized() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    protected override void OnChildResized() => Invalidate();

    private bool IsUnsized(Axis axis) =>
        Node.SizeDelta.Along(axis) == 0 && Node.AnchorMin.Along(axis) == Node.AnchorMax.Along(axis);
}
