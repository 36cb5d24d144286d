/*
 * Times a fixed load of plain SkiaSharp drawing, to give milliseconds that a scene's own frame
 * time can be divided by. Each frame draws the layers, the sprites and the labels in turn,
 * flushes, takes its sample and only then presents, so presenting is not counted. PlaceOf is
 * shared with SpriteScene, so both loads move along the same paths.
 */
using System.Diagnostics;
using Kelm.Desktop;
using SkiaSharp;

namespace Kelm.Tools.Benchmarks;

/// <summary>The yardstick: 400 sprites from one texture, 40 labels and three full-screen layers, straight on the canvas.</summary>
internal static class ReferenceDraw
{
    public const int Sprites = 400;
    public const int Labels = 40;
    public const int Layers = 3;

    /// <summary>The side of a sprite, in the pixels of a 540x960 window.</summary>
    public const int SpriteSide = 48;

    public static double MedianMilliseconds(GameWindow window, int frames)
    {
        using var texture = Texture();
        using var font = new SKFont(SKTypeface.Default, 18);
        using var text = SKTextBlob.Create("407.09k", font);
        using var paint = new SKPaint { Color = SKColors.White };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var samples = new Samples();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.Begin();
            for (var i = 0; i < Layers; i++)
                canvas.DrawImage(texture, SKRect.Create(8, 8, 32, 32), window.Viewport, sampling);
            for (var i = 0; i < Sprites; i++)
            {
                // Eight columns and seven rows share no factor, so 56 different cells come round
                // before one repeats: sprite 9 reads column 1, row 2.
                var cell = SKRect.Create(i % 8 * SpriteSide, i % 7 * SpriteSide, SpriteSide, SpriteSide);
                canvas.DrawImage(texture, cell, SKRect.Create(PlaceOf(i, frame), cell.Size), sampling);
            }

            for (var i = 0; i < Labels && text is not null; i++)
                canvas.DrawText(text, PlaceOf(i, frame).X, PlaceOf(i, frame).Y, paint);
            window.Flush(wait: true);
            samples.AddSince(start);
            window.Present();
        }

        return samples.Percentile(50);
    }

    /// <summary>
    /// The remainders keep x below 490 and y below 910, while x drifts by 0.7 a frame: index 20
    /// starts at (250, 150) and has reached x 320 by frame 100.
    /// </summary>
    public static SKPoint PlaceOf(int index, long frame) => new(((index * 37) + (frame * 0.7f)) % 490, index * 53 % 910);

    private static SKImage Texture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8 * SpriteSide, 8 * SpriteSide));
        surface.Canvas.Clear(new SKColor(120, 80, 200, 180));
        return surface.Snapshot();
    }
}
