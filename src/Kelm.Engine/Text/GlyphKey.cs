using Kelm.Engine.Drawing.Baking;
using SkiaSharp;

namespace Kelm.Engine.Text;

/// <summary>One white picture of a glyph: at a size in pixels, and swollen by an outline given in hundredths of an em.</summary>
internal readonly record struct GlyphKey(Glyph Glyph, int Size, int Outline)
{
    /// <summary>Sizes go in steps, to keep them few. Small text is baked larger, which keeps it sharp between pixels.</summary>
    public static int SizeFor(float pixels)
    {
        var wanted = Math.Clamp(MathF.Max(pixels, MathF.Min(pixels * 1.4f, 44)), 11, 180);
        return (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2));
    }

    public Stamp? Bake()
    {
        if (Glyph.Shape is not { } shape)
            return null;

        var scale = Size / Glyph.ShapeSize;
        var margin = Outline * Size / 100f + 1;
        var exact = SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds), margin, margin);
        var box = SKRectI.Ceiling(exact, outwards: true);
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        if (Outline > 0)
        {
            paint.IsStroke = true;
            paint.StrokeWidth = 2 * Outline * Glyph.ShapeSize / 100;
            canvas.DrawPath(shape, paint);
        }

        return new(bitmap, SKMatrix.CreateScale(1f / Size, 1f / Size).MapRect(box));
    }
}
