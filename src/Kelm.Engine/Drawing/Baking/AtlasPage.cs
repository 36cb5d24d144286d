using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>One texture, filled shelf by shelf. It lives where the target does: on the GPU for a window.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Each picture's edge is repeated once around it, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 1;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKSurface surface;
    private readonly int width;
    private readonly int height;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int shelvedHeight;
    private SKShader? shader;

    public AtlasPage(GRRecordingContext? context, int width, int height)
    {
        (this.width, this.height) = (width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = (context is null ? null : SKSurface.Create(context, false, info, 0, GRSurfaceOrigin.TopLeft))
            ?? SKSurface.Create(info);
    }

    public long Bytes => 4L * width * height;

    public SKShader Shader
    {
        get
        {
            if (shader is null)
            {
                using var image = surface.Snapshot();
                shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
            }

            return shader;
        }
    }

    /// <summary>Copies the bitmap in and says where it went, or null when there is no room.</summary>
    public SKRect? Add(SKBitmap bitmap)
    {
        if (Reserve(bitmap.Width + 2 * Padding, bitmap.Height + 2 * Padding) is not { } corner)
            return null;

        // While a snapshot is alive, drawing to the surface would first copy all of it.
        shader?.Dispose();
        shader = null;

        var place = SKRect.Create(corner.X + Padding, corner.Y + Padding, bitmap.Width, bitmap.Height);
        bitmap.SetImmutable();
        using var source = bitmap.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var paint = new SKPaint { Shader = source, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(SKRect.Inflate(place, Padding, Padding), paint);
        return place;
    }

    public void Reset()
    {
        shelves.Clear();
        shelvedHeight = 0;
    }

    public void Dispose()
    {
        shader?.Dispose();
        surface.Dispose();
    }

    private SKPointI? Reserve(int wide, int high)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Height >= high && shelves[i].Used + wide <= width;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        var wasteful = best < 0 || shelves[best].Height > high * 1.5f + 8;
        if (wasteful && wide <= width && shelvedHeight + high <= height)
        {
            best = shelves.Count;
            shelves.Add((shelvedHeight, Math.Min((high + 7) / 8 * 8, height - shelvedHeight), 0));
            shelvedHeight += shelves[best].Height;
        }

        if (best < 0)
            return null;
        var shelf = shelves[best];
        shelves[best] = shelf with { Used = shelf.Used + wide };
        return new SKPointI(shelf.Used, shelf.Top);
    }
}
