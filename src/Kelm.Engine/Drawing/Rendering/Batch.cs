/*
 * Records a frame as flat lists of triangle corners and a list of steps, then replays the steps on
 * a canvas. A step holds only where its corners start, and ends where the next one starts. Masked
 * drawing has a fixed order: BeginLayer, the art, BeginMask with the mark from BeginLayer, the
 * mask's shapes, then EndMaskedLayer, which is left out if BeginMask gave false. Submit leaves the
 * recording in place, so Clear has to come before the next one.
 */
using System.Runtime.InteropServices;
using Kelm.Engine.Drawing.Baking;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Rendering;

/// <summary>A frame recorded as textured triangles, to be sent in as few draw calls as its changes of state allow.</summary>
internal sealed partial class Batch : IDisposable
{
    private const string SkiaLibrary = "libSkiaSharp";

    /// <summary>
    /// The same index in these three lists is the same vertex, so they must grow and shrink
    /// together.
    /// </summary>
    private readonly List<SKPoint> positions = [];
    private readonly List<SKPoint> texels = [];
    private readonly List<SKColor> colors = [];
    private readonly List<Step> steps = [];
    private readonly SKPaint paint = new();
    /// <summary>
    /// These apply when a mask's layer is merged into the art's: DstIn keeps the art where the mask
    /// is opaque, DstOut where it is clear.
    /// </summary>
    private readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint keepOutside = new() { BlendMode = SKBlendMode.DstOut };
    /// <summary>
    /// The first three rows give the same weighted brightness, and the last column adds 0.04 to
    /// blue. A colour of 0.5, 0.5, 0.5 becomes 0.5, 0.5, 0.54, with its alpha unchanged.
    /// </summary>
    private readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0.04f, 0, 0, 0, 1, 0]);

    private enum StepKind
    {
        Triangles,
        BeginLayer,
        BeginInsideMask,
        BeginOutsideMask,
        EndLayer,
    }

    public Mark Position => new(steps.Count, positions.Count);

    /// <summary>Draws a speck in every manner, so that the driver compiles its programs now and not during play.</summary>
    public static void Rehearse(SKCanvas canvas, AtlasSlot white, SKRect viewport)
    {
        using var batch = new Batch();
        var (at, texel) = (new Vector2(viewport.MidX, viewport.MidY), new Vector2(white.Texels.MidX, white.Texels.MidY));
        Corner[] speck = [new(at, texel), new(at + new Vector2(8, 0), texel), new(at + new Vector2(0, 8), texel)];
        var plain = new BatchState(white.Page, viewport, Greyed: false);
        foreach (var state in new[] { plain, plain with { Greyed = true } })
        {
            batch.Add(state, speck, SKColors.White);
            // This clip cuts into the speck, which the viewport does not, and as a different state
            // it gets a draw call of its own.
            batch.Add(state with { Clip = SKRect.Create(at.X, at.Y, 4, 4) }, speck, SKColors.White);
        }

        foreach (var inside in new[] { true, false })
        {
            var layer = batch.BeginLayer();
            batch.Add(plain, speck, SKColors.White);
            // The result can be ignored: a speck was just added, so the layer is not empty.
            batch.BeginMask(layer, inside);
            batch.Add(plain, speck, SKColors.White);
            batch.EndMaskedLayer();
        }

        batch.Submit(canvas);
        canvas.Flush();
    }

    /// <summary>
    /// Painter also calls this in mid-frame, when an opaque quad hides all that was recorded. It
    /// does so only for graphics without masking, since clearing would leave the mark of an open
    /// layer pointing at nothing.
    /// </summary>
    public void Clear() => RewindTo(default);

    /// <summary>
    /// The mark must come from the current recording and lie no further than its end, for SetCount
    /// can also lengthen a list.
    /// </summary>
    public void RewindTo(Mark mark)
    {
        CollectionsMarshal.SetCount(steps, mark.Step);
        CollectionsMarshal.SetCount(positions, mark.Vertex);
        CollectionsMarshal.SetCount(texels, mark.Vertex);
        CollectionsMarshal.SetCount(colors, mark.Vertex);
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(in BatchState state, ReadOnlySpan<Corner> polygon, SKColor color)
    {
        // Only the last step can be extended. Joining an earlier one of equal state would change
        // what is drawn over what.
        if (steps.Count == 0 || steps[^1].Kind != StepKind.Triangles || steps[^1].State != state)
            steps.Add(new(StepKind.Triangles, state, positions.Count));
        // Makes a fan around the first corner, which is right only for convex shapes: four corners
        // give the triangles 0 1 2 and 0 2 3, so six vertices.
        for (var i = 2; i < polygon.Length; i++)
        {
            Add(polygon[0], color);
            Add(polygon[i - 1], color);
            Add(polygon[i], color);
        }
    }

    /// <summary>Starts drawing aside, so that a mask can cut the result.</summary>
    public Mark BeginLayer()
    {
        // Taken before the step is added, so the mark's Step is the index of the BeginLayer step
        // itself, and rewinding to it removes that step too.
        var mark = Position;
        steps.Add(new(StepKind.BeginLayer, default, positions.Count));
        return mark;
    }

    /// <summary>Makes what follows the mask of the layer. False, and the layer is dropped, when there is nothing on it.</summary>
    public bool BeginMask(Mark layer, bool inside)
    {
        if (positions.Count == layer.Vertex)
        {
            RewindTo(layer);
            return false;
        }

        // Starts inside out, so the first point replaces all four sides. The points (10, 20) and
        // (30, 5) end as left 10, top 5, right 30, bottom 20.
        var bounds = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var point in CollectionsMarshal.AsSpan(positions)[layer.Vertex..])
            bounds.Union(new(point.X, point.Y, point.X, point.Y));
        var state = new BatchState { Clip = bounds };
        // The layer's bounds are known only now that its art is recorded, so its step, added with
        // an empty state, is filled in afterwards.
        steps[layer.Step] = steps[layer.Step] with { State = state };
        steps.Add(new(inside ? StepKind.BeginInsideMask : StepKind.BeginOutsideMask, state, positions.Count));
        return true;
    }

    /// <summary>
    /// Two layers are open, so two steps close them: the first blends the mask into the art, the
    /// second puts the cut art on the canvas.
    /// </summary>
    public void EndMaskedLayer()
    {
        steps.Add(new(StepKind.EndLayer, default, positions.Count));
        steps.Add(steps[^1]);
    }

    /// <summary>Returns the number of draw calls.</summary>
    public int Submit(SKCanvas canvas)
    {
        var calls = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var (kind, state, start) = steps[i];
            switch (kind)
            {
                case StepKind.Triangles:
                    // With steps starting at 0 and 6 and 15 vertices in all, the counts are 6 and
                    // 9.
                    DrawTriangles(canvas, state, start, (i + 1 < steps.Count ? steps[i + 1].Start : positions.Count) - start);
                    calls++;
                    break;
                case StepKind.BeginLayer:
                    canvas.SaveLayer(state.Clip, null);
                    break;
                case StepKind.BeginInsideMask or StepKind.BeginOutsideMask:
                    canvas.SaveLayer(state.Clip, kind == StepKind.BeginInsideMask ? keepInside : keepOutside);
                    break;
                case StepKind.EndLayer:
                    canvas.Restore();
                    break;
            }
        }

        // Keeps the shared paint from holding on to an atlas page's shader after the frame.
        paint.Shader = null;
        return calls;
    }

    public void Dispose()
    {
        paint.Dispose();
        keepInside.Dispose();
        keepOutside.Dispose();
        grey.Dispose();
    }

    // The managed wrappers want arrays of the exact length and make an object for every call; these three do neither.
    [LibraryImport(SkiaLibrary, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode, int count, void* positions, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(SkiaLibrary, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, int blendMode, nint paint);

    [LibraryImport(SkiaLibrary, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    private void Add(in Corner corner, SKColor color)
    {
        positions.Add(new(corner.Position.X, corner.Position.Y));
        texels.Add(new(corner.Texel.X, corner.Texel.Y));
        colors.Add(color);
    }

    private unsafe void DrawTriangles(SKCanvas canvas, in BatchState state, int start, int count)
    {
        paint.Shader = state.Page.Shader;
        paint.ColorFilter = state.Greyed ? grey : null;
        canvas.Save();
        canvas.ClipRect(state.Clip);
        // The lists' memory is pinned only for this block. That is enough, because the vertices
        // are made as a copy.
        fixed (void* at = CollectionsMarshal.AsSpan(positions)[start..], from = CollectionsMarshal.AsSpan(texels)[start..],
            tint = CollectionsMarshal.AsSpan(colors)[start..])
        {
            var vertices = MakeVertices((int)SKVertexMode.Triangles, count, at, from, tint, 0, null);
            // Modulate multiplies each texel by the vertex colour, which is how the tint is
            // applied.
            DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, paint.Handle);
            // Gives up the reference that MakeVertices returned; without this each draw call would
            // leak native memory.
            ReleaseVertices(vertices);
        }

        canvas.Restore();
    }

    public readonly record struct Mark(int Step, int Vertex);

    private readonly record struct Step(StepKind Kind, BatchState State, int Start);
}

/// <summary>
/// Equality of all three values decides whether polygons share a draw call, so any new member here
/// can split batches.
/// </summary>
internal record struct BatchState(AtlasPage Page, SKRect Clip, bool Greyed);

/// <summary>
/// Position is in target pixels once it reaches the batch; Painter transforms it after cutting and
/// leaves Texel as it is.
/// </summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Texel);
