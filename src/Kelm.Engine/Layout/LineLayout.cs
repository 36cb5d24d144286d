using Kelm.Engine.Text;

namespace Kelm.Engine.Layout;

/// <summary>A row, from left to right, or a column, from the top down.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>While false, the children keep their widths whatever else is set.</summary>
    public bool ControlsWidth { get; set => Set(ref field, value); } = true;

    public bool ControlsHeight { get; set => Set(ref field, value); } = true;

    /// <summary>Children fill a column's width, or share a row's.</summary>
    public bool ExpandsWidth { get; set => Set(ref field, value); }

    public bool ExpandsHeight { get; set => Set(ref field, value); }

    public override float Measure(Axis axis)
    {
        var total = 0f;
        foreach (var child in Node.Children)
        {
            if (TakesPart(child))
                total = axis == direction ? total + BaseSize(child, axis) : MathF.Max(total, BaseSize(child, axis));
        }

        var gaps = axis == direction ? Spacing * Math.Max(0, CountChildren() - 1) : 0;
        return total + gaps + Padding.Size.Along(axis);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = Inner.Size.Along(axis);
        foreach (var child in Node.Children)
        {
            if (!TakesPart(child))
                continue;
            var size = Expands(axis) ? room : BaseSize(child, axis);
            if (CanShrink(child, axis))
                size = MathF.Min(size, room);
            Place(child, axis, Inner.Min.Along(axis) + ((room - size) * Align.Along(axis)), size);
        }
    }

    private void ArrangeAlong(Axis axis)
    {
        var spare = Node.Size.Along(axis) - Measure(axis);
        var weights = 0f;
        foreach (var child in Node.Children)
            weights += TakesPart(child) ? Weight(child, axis, spare) : 0;

        var shared = weights == 0 ? 0 : MathF.Max(spare, -weights);
        var lead = (spare - shared) * (axis == Axis.X ? Align.X : 1 - Align.Y);
        foreach (var child in Node.Children)
        {
            if (!TakesPart(child))
                continue;
            var size = BaseSize(child, axis) + (weights == 0 ? 0 : shared * Weight(child, axis, spare) / weights);
            Place(child, axis, axis == Axis.X ? Inner.Min.X + lead : Inner.Max.Y - lead - size, size);
            lead += size + Spacing;
        }
    }

    /// <summary>A child's share of the spare room or, when there is too little, of the shortage.</summary>
    private float Weight(Node child, Axis axis, float spare)
    {
        if (spare >= 0)
            return Growth(child, axis);
        return CanShrink(child, axis) ? BaseSize(child, axis) : 0;
    }

    private float Growth(Node child, Axis axis)
    {
        if (axis != direction || !Controls(axis))
            return 0;
        return MathF.Max(ItemOf(child)?.Grow ?? 0, Expands(axis) ? 1 : 0);
    }

    private float BaseSize(Node child, Axis axis)
    {
        var own = child.Size.Along(axis);
        if (!Controls(axis))
            return own;

        // A child that grows starts from nothing; its present size is only the result of the last layout.
        var item = ItemOf(child);
        return MathF.Max(item?.Preferred(axis) ?? (Growth(child, axis) > 0 ? 0 : own), item?.Min(axis) ?? 0);
    }

    // Only a fitted label can give way: its text shrinks, and its full width comes back with the next layout.
    private bool CanShrink(Node child, Axis axis) =>
        axis == Axis.X && ControlsWidth && child.Get<ContentFit>()?.Fits(axis) == true && child.Get<Label>() is not null;

    private bool Controls(Axis axis) => axis == Axis.X ? ControlsWidth : ControlsHeight;

    private bool Expands(Axis axis) => Controls(axis) && (axis == Axis.X ? ExpandsWidth : ExpandsHeight);
}
