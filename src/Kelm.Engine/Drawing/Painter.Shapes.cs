/*
 * Turns plain areas, pictures and glyphs into textured patches from the atlas. Each method asks
 * the atlas for a slot at the size it will be drawn at, and draws nothing if there is none; Find
 * has then noted a picture or glyph it does not know, for the next Supply. Areas have y up while
 * shares of a picture have y down, so patches run from the top left corner to the bottom right.
 * Pictures are tested against the view first, so that what is out of sight is not baked.
 */
using Kelm.Engine.Text;
using SkiaSharp;

namespace Kelm.Engine.Drawing;

public sealed partial class Painter
{
    internal void DrawPlain(Rect area)
    {
        // White is null until the atlas has been supplied, and again after it is cleared.
        if (Sees(area) && atlas.White is { } white)
            Patch(white, whole, TopLeft(area), BottomRight(area), packedColor);
    }

    internal void DrawStretched(Art art, Rect area)
    {
        var stretch = area.Size / art.Size;
        // One scale has to serve both axes, so it is the geometric mean: a stretch of 4 by 1 asks
        // for art at 2.
        if (Sees(area) && atlas.Find(art, PixelScale * MathF.Sqrt(MathF.Abs(stretch.X * stretch.Y))) is { } slot)
            Patch(slot, whole, TopLeft(area), BottomRight(area), packedColor);
    }

    internal void DrawSliced(Art art, Rect area, float scale)
    {
        if (art.Slice is not var (left, top, right, bottom))
        {
            DrawStretched(art, area);
            return;
        }

        // Borders that do not fit shrink together, so that round corners stay round.
        scale = MathF.Min(scale, MathF.Min(area.Size.X / (left + right), area.Size.Y / (top + bottom)));
        // Written as a negation so that NaN is turned away along with zero and negative scales.
        if (!Sees(area) || !(scale > 0) || atlas.Find(art, PixelScale * scale) is not { } slot)
            return;

        // A picture that is all border still needs a sliver of middle to stretch.
        var near = new Vector2(left, top) / art.Size;
        var far = Vector2.Max(Vector2.One - new Vector2(right, bottom) / art.Size, near + new Vector2(0.0001f));
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near, far, Vector2.One];
        var (start, end) = (TopLeft(area), BottomRight(area));
        // The top border is subtracted and the bottom one added because y points up. With borders
        // of 30 and 30 in a width of 40, scale is at most 2/3 and each border takes 20, so the
        // inner edges meet but do not cross.
        ReadOnlySpan<Vector2> edges =
            [start, start + new Vector2(left, -top) * scale, end + new Vector2(-right, bottom) * scale, end];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = new SKRect(shares[x].X, shares[y].Y, shares[x + 1].X, shares[y + 1].Y);
                Patch(slot, source, new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y), packedColor);
            }
        }
    }

    internal void DrawTiled(Art art, Rect area, float scale)
    {
        if (!Sees(area) || !(scale > 0) || atlas.Find(art, PixelScale * scale) is not { } slot)
            return;

        var tile = art.Size * scale;
        var tiles = area.Size / tile;
        var down = tile * new Vector2(1, -1);
        for (var y = 0; y < tiles.Y; y++)
        {
            for (var x = 0; x < tiles.X; x++)
            {
                // The last column and row are cut, not squeezed: with 2.5 tiles across, the third
                // has a share of 0.5 and shows the left half of the picture.
                var share = Vector2.Min(tiles - new Vector2(x, y), Vector2.One);
                var corner = TopLeft(area) + down * new Vector2(x, y);
                // Tests the full tile, even where only a share of it is drawn.
                if (Sees(Rect.Around(corner + down / 2, tile)))
                    Patch(slot, new(0, 0, share.X, share.Y), corner, corner + down * share, packedColor);
            }
        }
    }

    internal void DrawGlyph(GlyphKey glyph, Vector2 pen, float fontSize, Color tint)
    {
        if (atlas.Find(glyph) is not { } slot)
            return;
        // The area is in ems from the pen with y down, so y is negated before it is scaled by the
        // font size. It serves as the source too, which makes the patch cover just what was baked.
        var area = slot.Area;
        var (start, end) = (new Vector2(area.Left, -area.Top), new Vector2(area.Right, -area.Bottom));
        Patch(slot, area, pen + start * fontSize, pen + end * fontSize, Pack(tint));
    }

    private static Vector2 TopLeft(Rect area) => new(area.Min.X, area.Max.Y);

    private static Vector2 BottomRight(Rect area) => new(area.Max.X, area.Min.Y);
}
