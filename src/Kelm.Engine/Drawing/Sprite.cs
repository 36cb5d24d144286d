namespace Kelm.Engine.Drawing;

/// <summary>Art placed by its pivot: a hundred pixels to the unit in the world, one to one under a canvas.</summary>
public sealed class Sprite(Art? art = null) : ArtGraphic(art)
{
    /// <summary>In the node's own units; the art's size when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>What it covers, in the node's own space.</summary>
    public Rect Bounds => Art is { } art ? art.BoundsAt(Size ?? art.Size * UnitsPerPixel) : default;

    protected internal override void Paint(Painter painter)
    {
        if (Art is { } art)
            PaintInto(painter, art.BoundsAt(Size / painter.UnitsPerPixel ?? art.Size), Vector2.Zero, painter.UnitsPerPixel);
    }
}
