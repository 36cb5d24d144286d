using Kelm.Engine.Drawing.Baking;
using Kelm.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Kelm.Engine.Drawing;

/// <summary>Draws the stage as its camera sees it. One renderer serves one GL context, or raster surfaces only.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawQueue queue = new();
    private readonly Batch batch = new();
    private readonly Atlas atlas;
    private readonly Painter painter;
    private bool isRehearsed;

    public Renderer(RendererOptions? options = null)
    {
        atlas = new(options ?? new());
        painter = new(atlas, batch);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public long AtlasBytes => atlas.Bytes;

    /// <summary>Waits until all art has been baked ahead, and gives the time stamp of when that was.</summary>
    public long WaitForArt() => atlas.Stocking.Result;

    /// <summary>Draws a frame into the given pixels of the canvas, and leaves the rest alone.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        if (viewport.Width <= 0 || viewport.Height <= 0)
            return;

        SKRect pixels = viewport;
        var scale = pixels.Height / (2 * Stage.Camera.Size);
        var view = Matrix3x2.CreateTranslation(-Stage.Camera.Position)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(pixels.MidX, pixels.MidY);
        atlas.SetDensity(pixels.Height / Camera.ScreenSize.Y);
        painter.BeginFrame(view, pixels);
        queue.Fill(Stage.Root, view, pixels);

        // Recording is cheap, and is how the atlas learns what it lacks; so all of that is baked at once, in parallel.
        Record();
        while (atlas.HasWants)
        {
            atlas.Supply(canvas.Context);
            Record();
        }

        atlas.EndFrame();
        canvas.Save();
        canvas.ClipRect(pixels);
        if (!isRehearsed && canvas.Context is not null)
            Batch.Rehearse(canvas, atlas.White!, pixels);
        isRehearsed = true;
        canvas.Clear(Painter.Pack(Color.Black));
        DrawCalls = batch.Submit(canvas);
        canvas.Restore();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    private void Record()
    {
        batch.Clear();
        foreach (ref readonly var queued in queue.Graphics)
        {
            painter.Begin(queued);
            if (queued.Mask is null && queued.Graphic.Masking == Masking.None)
                Paint(queued.Graphic);
            else
                PaintMasked(queued);
        }
    }

    private void Paint(Graphic graphic)
    {
        try
        {
            graphic.Paint(painter);
        }
        catch (Exception e)
        {
            Log.Error($"Drawing {graphic.Node.Path} failed", e);
            graphic.Enabled = false;
        }
    }

    private void PaintMasked(in QueuedGraphic queued)
    {
        var masking = queued.Graphic.Masking;
        var layer = batch.BeginLayer();
        Paint(queued.Graphic);
        if (!batch.BeginMask(layer, masking == Masking.None ? !queued.Mask!.Inverted : masking == Masking.Inside))
            return;

        painter.BeginMask();
        foreach (var mask in queue.Masks)
        {
            if (masking == Masking.None ? mask == queued.Mask : mask.Reaches(queued.Key))
                mask.Paint(painter, Canvas.Of(mask.Node) is null ? 1 / Camera.PixelsPerUnit : 1);
        }

        batch.EndMaskedLayer();
    }
}
