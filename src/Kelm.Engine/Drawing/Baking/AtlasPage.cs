using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>One texture, filled picture by picture. It lives where the target does: on the GPU for a window.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Each picture's edge is repeated once around it, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 1;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKSurface surface;
    private readonly int width;
    private readonly int height;
    private readonly List<SKRectI> free = [];
    private SKShader? shader;

    public AtlasPage(GRRecordingContext? context, int width, int height)
    {
        (this.width, this.height) = (width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = (context is null ? null : SKSurface.Create(context, false, info, 0, GRSurfaceOrigin.TopLeft))
            ?? SKSurface.Create(info);
        Reset();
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
        free.Clear();
        free.Add(SKRectI.Create(width, height));
    }

    public void Dispose()
    {
        shader?.Dispose();
        surface.Dispose();
    }

    // Takes a corner of the smallest free rectangle that will do, and cuts the rest so that the larger piece stays whole.
    private SKPointI? Reserve(int wide, int high)
    {
        var (best, bestArea) = (-1, int.MaxValue);
        for (var i = 0; i < free.Count; i++)
        {
            var (across, down) = (free[i].Width, free[i].Height);
            if (across >= wide && down >= high && across * down < bestArea)
                (best, bestArea) = (i, across * down);
        }

        if (best < 0)
            return null;
        var room = free[best];
        var (right, bottom) = (room.Left + wide, room.Top + high);
        var keepsColumn = (room.Right - right) * room.Height > (room.Bottom - bottom) * room.Width;
        free[best] = new(right, room.Top, room.Right, keepsColumn ? room.Bottom : bottom);
        free.Add(new(room.Left, bottom, keepsColumn ? right : room.Right, room.Bottom));
        return room.Location;
    }
}
