namespace Kelm.Engine.Drawing;

/// <summary>An unseen shape that cuts its descendants, and the graphics in its range that ask for masking.</summary>
public sealed class SpriteMask(Art? art = null) : Component
{
    public Art? Art { get; set; } = art;

    /// <summary>Shows its descendants outside the shape instead of inside.</summary>
    public bool Inverted { get; set; }

    /// <summary>Stretches the shape over the node's rectangle instead of placing it by its pivot.</summary>
    public bool FillsRect { get; set; }

    /// <summary>What it works on besides its descendants. When null: everything, unless it has children.</summary>
    public SortRange? Range { get; set; }

    internal bool Reaches(SortKey key) => Range?.Contains(key) ?? Node.Children.IsEmpty;

    internal void Paint(Painter painter, float unitsPerPixel)
    {
        if (Art is not { } shape)
            return;
        var units = FillsRect ? 1 : unitsPerPixel;
        painter.Place(Matrix3x2.CreateScale(units) * Node.WorldMatrix);
        painter.DrawSliced(shape, FillsRect ? Node.Rect : shape.Bounds, 1);
    }
}

/// <summary>Where a graphic shows, with regard to the sprite masks in whose range it lies.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>A stretch of the drawing order, both ends included.</summary>
public readonly record struct SortRange(SortingLayer FromLayer, int FromOrder, SortingLayer ToLayer, int ToOrder)
{
    internal bool Contains(SortKey key) =>
        key.CompareTo(new(FromLayer, FromOrder, key.Depth)) >= 0 && key.CompareTo(new(ToLayer, ToOrder, key.Depth)) <= 0;
}
