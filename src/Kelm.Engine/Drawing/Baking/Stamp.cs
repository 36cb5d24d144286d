using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>
/// Pixels on their way to the atlas, and the area they cover: for art as shares of the whole picture, for a glyph in
/// ems from the pen; y down in both.
/// </summary>
internal readonly record struct Stamp(SKBitmap Bitmap, SKRect Area)
{
    public bool IsOpaque { get; init; }

    /// <summary>Consumes this: halves it so many times and cuts off its empty margins. Null if nothing is left.</summary>
    public Stamp? Reduced(int halvings)
    {
        var bitmap = Bitmap;
        for (var i = 0; i < halvings; i++)
        {
            using var larger = bitmap;
            var half = larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2);
            bitmap = larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var whole = bitmap;
        var inked = InkedPart(whole);
        if (inked.IsEmpty)
            return null;

        inked.Inflate(1, 1);
        inked.Intersect(whole.Info.Rect);
        var trimmed = new SKBitmap();
        whole.ExtractSubset(trimmed, inked);
        var toArea = SKMatrix.CreateScaleTranslation(Area.Width / whole.Width, Area.Height / whole.Height, Area.Left, Area.Top);
        return new(trimmed, toArea.MapRect(inked))
        {
            IsOpaque = !MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffff),
        };
    }

    public static SKRectI InkedPart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        SKRectI inked = default;
        for (var y = 0; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            inked = inked.IsEmpty ? line : SKRectI.Union(inked, line);
        }

        return inked;
    }
}

/// <summary>Where a <see cref="Stamp"/> lies in the atlas.</summary>
internal sealed record AtlasSlot(AtlasPage Page, SKRect Texels, SKRect Area, bool IsOpaque);
