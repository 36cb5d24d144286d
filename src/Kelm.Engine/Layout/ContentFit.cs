/*
 * Overwrites the node's size along each fitted axis with its measured content, capped by MaxSize.
 * LayoutPass calls Apply for X before Y, so a label's height is measured at the width already
 * arranged.
 */
using Kelm.Engine.Text;

namespace Kelm.Engine.Layout;

/// <summary>Sizes its node to the group or the label on it.</summary>
public sealed class ContentFit : LayoutPart
{
    public bool Width { get; set => Set(ref field, value); }

    public bool Height { get; set => Set(ref field, value); }

    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.X ? Width : Height);

    internal void Apply(Axis axis)
    {
        if (Fits(axis) && Measure(axis) is { } size)
            Node.Size = Node.Size.WithAlong(axis, MathF.Min(size, MaxSize.Along(axis)));
    }

    protected override void OnCreate()
    {
        if (Node.Get<Label>() is { } label)
            Listen(label.onChanged, Invalidate);
    }

    protected override void OnResized() => Invalidate();

    private float? Measure(Axis axis)
    {
        // A group takes precedence over a label; with neither, null leaves the size untouched.
        if (LayoutGroup.On(Node) is { } group)
            return group.Measure(axis);
        // Rounds up so that the box is never narrower than the text: 40.2 becomes 41.
        if (Node.Get<Label>() is { } label)
            return MathF.Ceiling(axis == Axis.X ? label.PreferredSize.X : label.PreferredHeight(Node.Size.X));
        return null;
    }
}
