using Kelm.Engine.Drawing.Baking;
using Kelm.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Kelm.Engine.Drawing;

/// <summary>What a graphic draws with. It applies the graphic's colour, groups and masks, and skips what is unseen.</summary>
public sealed partial class Painter
{
    private static readonly SKRect whole = new(0, 0, 1, 1);

    private readonly Atlas atlas;
    private readonly Batch batch;
    private BatchState state;
    private Matrix3x2 view;
    private SKRect viewport;
    private bool canCover;
    private Matrix3x2 nodeToWorld;
    private Matrix3x2 toPixels;
    private Color color;
    private SKColor packedColor;
    private HalfPlane? firstCut;
    private HalfPlane? secondCut;

    internal Painter(Atlas atlas, Batch batch) => (this.atlas, this.batch) = (atlas, batch);

    /// <summary>The same as <see cref="Graphic.UnitsPerPixel"/>, without the search.</summary>
    public float UnitsPerPixel { get; private set; }

    internal float GroupAlpha { get; private set; }

    /// <summary>Target pixels per unit of the placed space.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>Draws the art's bounds through a matrix from its pixels (about its pivot, y up) to the node's space.</summary>
    public void Draw(Art art, Matrix3x2 toNode, Color tint) => DrawInWorld(art, toNode * nodeToWorld, tint);

    public void DrawInWorld(Art art, Matrix3x2 toWorld, Color tint)
    {
        Place(toWorld);
        packedColor = Pack(color * tint);
        if (packedColor.Alpha > 0)
            DrawStretched(art, art.Bounds);
    }

    internal static SKRect BoundsOf(Rect area, Matrix3x2 matrix)
    {
        var (min, max) = area.Transformed(matrix);
        return new(min.X, min.Y, max.X, max.Y);
    }

    internal static SKColor Pack(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    internal void BeginFrame(Matrix3x2 worldToPixels, SKRect pixels) => (view, viewport) = (worldToPixels, pixels);

    internal void Begin(in QueuedGraphic queued)
    {
        var graphic = queued.Graphic;
        state = new() { Clip = queued.Clip, Greyed = graphic.Greyed };
        canCover = queued.Mask is null && graphic.Masking == Masking.None;
        nodeToWorld = graphic.Node.WorldMatrix;
        UnitsPerPixel = queued.OnCanvas ? 1 : 1 / Camera.PixelsPerUnit;
        GroupAlpha = queued.Alpha;
        color = graphic.Color with { A = graphic.Alpha * GroupAlpha };
        packedColor = Pack(color);
    }

    internal void BeginMask()
    {
        state = new() { Clip = state.Clip };
        packedColor = SKColors.White;
    }

    /// <summary>Sets the space of the rectangles that follow, and lifts any cut.</summary>
    internal void Place(Matrix3x2 toWorld)
    {
        toPixels = toWorld * view;
        PixelScale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        firstCut = secondCut = null;
    }

    internal void Cut(HalfPlane first, HalfPlane? second = null) => (firstCut, secondCut) = (first, second);

    internal bool Sees(Rect area) => PixelScale > 0 && BoundsOf(area, toPixels).IntersectsWith(state.Clip);

    /// <summary>Nothing that lies behind such a quad, if it is opaque, needs to be drawn.</summary>
    private bool FillsViewport(ReadOnlySpan<Corner> quad)
    {
        if (!canCover || firstCut is not null || toPixels.M12 != 0 || toPixels.M21 != 0)
            return false;
        var covered = new SKRect(quad[0].Position.X, quad[0].Position.Y, quad[2].Position.X, quad[2].Position.Y).Standardized;
        return SKRect.Intersect(covered, state.Clip).Contains(SKRect.Inflate(viewport, -0.25f, -0.25f));
    }

    /// <summary>Draws a part of a slot's picture (in the terms of its area, y down) between two corners (y up).</summary>
    private void Patch(AtlasSlot slot, SKRect source, Vector2 topLeft, Vector2 bottomRight, SKColor tint)
    {
        var inked = SKRect.Intersect(source, slot.Area);
        if (inked.Width <= 0 || inked.Height <= 0)
            return;

        var (from, to) = (new Vector2(inked.Left, inked.Top), new Vector2(inked.Right, inked.Bottom));
        var (near, far) = (CornerAt(from), CornerAt(to));
        Span<Corner> polygon =
        [
            near,
            new(new(far.Position.X, near.Position.Y), new(far.Texel.X, near.Texel.Y)),
            far,
            new(new(near.Position.X, far.Position.Y), new(near.Texel.X, far.Texel.Y)),
        ];
        if (firstCut is { } first)
            polygon = first.Clip(polygon, stackalloc Corner[8]);
        if (secondCut is { } second)
            polygon = second.Clip(polygon, stackalloc Corner[8]);
        if (polygon.Length < 3)
            return;

        foreach (ref var corner in polygon)
            corner = corner with { Position = Vector2.Transform(corner.Position, toPixels) };
        if (slot.IsOpaque && tint.Alpha == byte.MaxValue && FillsViewport(polygon))
            batch.Clear();
        state.Page = slot.Page;
        batch.Add(state, polygon, tint);

        Corner CornerAt(Vector2 point) => new(
            Vector2.Lerp(topLeft, bottomRight, ShareOf(source, point)),
            new Vector2(slot.Texels.Left, slot.Texels.Top) + SizeOf(slot.Texels) * ShareOf(slot.Area, point));

        static Vector2 SizeOf(SKRect rect) => new(rect.Width, rect.Height);

        static Vector2 ShareOf(SKRect rect, Vector2 point) => (point - new Vector2(rect.Left, rect.Top)) / SizeOf(rect);
    }
}
