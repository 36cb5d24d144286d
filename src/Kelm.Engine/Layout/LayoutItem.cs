namespace Kelm.Engine.Layout;

/// <summary>What a child asks of the group it is in. Without one, it keeps its own size.</summary>
public sealed class LayoutItem : LayoutPart
{
    /// <summary>The group neither moves it nor keeps room for it.</summary>
    public bool Ignored { get; set => Set(ref field, value); }

    public float MinWidth { get; set => Set(ref field, value); }

    public float MinHeight { get; set => Set(ref field, value); }

    public float? PreferredWidth { get; set => Set(ref field, value); }

    public float? PreferredHeight { get; set => Set(ref field, value); }

    /// <summary>Its share of the room that is left along a row or a column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    internal float Min(Axis axis) => axis == Axis.X ? MinWidth : MinHeight;

    internal float? Preferred(Axis axis) => axis == Axis.X ? PreferredWidth : PreferredHeight;
}
