/*
 * Turns the node tree into a flat drawing order in three passes. Visit walks the tree and records
 * an entry for each visible graphic and for each scope that a canvas or sort group opens; a sort
 * then brings the entries of a scope together in order; Flatten puts each scope's contents where
 * its own entry stands. Entries refer to graphics and scopes by index, so the lists are only
 * meaningful together, and Fill empties them all first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Rendering;

/// <summary>Walks the tree once a frame and lists its graphics from back to front, each with what it inherits.</summary>
internal sealed class DrawQueue
{
    /// <summary>
    /// Stands for the outermost scope, and in Inherited.Canvas for being under no canvas. Real
    /// scopes count from 0, so its entries sort first.
    /// </summary>
    private const int Top = -1;
    /// <summary>
    /// Half a step of an 8-bit alpha, about 0.002.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    /// <summary>
    /// The index, which is the order of the visit, settles equal keys, because the sort is not
    /// stable. Graphics on one canvas share its key, so they are drawn in tree order.
    /// </summary>
    private static readonly Comparison<Entry> backToFront = (a, b) =>
        a.Scope != b.Scope ? a.Scope - b.Scope : a.Key.CompareTo(b.Key) is not 0 and var byKey ? byKey : a.Index - b.Index;

    private readonly List<Entry> entries = [];
    private readonly List<int> scopeStarts = [];
    private readonly List<int> scopeParents = [];
    private readonly List<QueuedGraphic> found = [];
    private readonly List<QueuedGraphic> ordered = [];
    private readonly List<SpriteMask> masks = [];
    private Matrix3x2 view;
    private SKRect viewport;

    /// <summary>
    /// A view into the list itself, to be used only until the next Fill.
    /// </summary>
    public ReadOnlySpan<QueuedGraphic> Graphics => CollectionsMarshal.AsSpan(ordered);

    public ReadOnlySpan<SpriteMask> Masks => CollectionsMarshal.AsSpan(masks);

    public void Fill(Node root, Matrix3x2 worldToPixels, SKRect pixels)
    {
        (view, viewport) = (worldToPixels, pixels);
        entries.Clear();
        scopeStarts.Clear();
        scopeParents.Clear();
        found.Clear();
        ordered.Clear();
        masks.Clear();
        Visit(root, new() { Alpha = 1, Clip = viewport, Group = Top, Canvas = Top });

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort(backToFront);
        // Runs backwards so that the last write for a scope is its first entry. For the scopes -1,
        // -1, 0, 0, 1 it sets scope 1 to 4, and scope 0 to 3 and then 2.
        for (var i = sorted.Length - 1; i >= 0 && sorted[i].Scope != Top; i--)
            scopeStarts[sorted[i].Scope] = i;
        Flatten(Top, 0);
    }

    /// <summary>
    /// The state is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, Inherited state)
    {
        if (!node.ActiveSelf)
            return;

        var ownMask = node.Components.Length > 0 ? Enter(node, ref state) : null;
        if (state.Alpha < Invisible)
            return;

        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: >= Invisible } graphic)
                continue;
            var onCanvas = state.Canvas != Top;
            var key = onCanvas ? state.CanvasKey : SortKey.Of(graphic);
            // Both counts are read before the lists grow, so they are the indices that this entry
            // and its graphic are about to get.
            entries.Add(new(onCanvas ? state.Canvas : state.Group, key, entries.Count, found.Count, IsScope: false));
            found.Add(new(graphic, key, state.Alpha, state.Clip, state.Mask, onCanvas));
        }

        // Set after the node's own graphics are queued, so they keep the outer mask. An inner mask
        // replaces the outer one and does not add to it.
        state.Mask = ownMask ?? state.Mask;
        for (var i = 0; i < node.Children.Length; i++)
            Visit(node.Children[i], state);
    }

    // Applies what the node's own components hand down, and returns its sprite mask, which only its descendants get.
    private SpriteMask? Enter(Node node, ref Inherited state)
    {
        (SortGroup? sortGroup, Canvas? canvas, SpriteMask? mask, var clips) = (null, null, null, false);
        for (var i = 0; i < node.Components.Length; i++)
        {
            switch (node.Components[i])
            {
                // Has to stay the first case, or disabled components would match those below.
                case { Enabled: false }:
                    break;
                case Group group:
                    state.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    break;
                case SortGroup own:
                    sortGroup = own;
                    break;
                case Canvas own:
                    canvas = own;
                    break;
                case SpriteMask own:
                    masks.Add(mask = own);
                    break;
                case RectMask:
                    clips = true;
                    break;
            }
        }

        // The sort group comes before the canvas, so a canvas on the same node lands inside that
        // group's scope. Under a canvas, sort groups have no effect.
        if (sortGroup is not null && state.Canvas == Top)
            state.Group = OpenScope(state.Group, SortKey.Of(sortGroup));
        if (canvas is not null)
        {
            state.CanvasKey = SortKey.Of(canvas);
            // The scope comes from Group even under another canvas, so a nested canvas sorts
            // beside the outer one. If a canvas asks to stand beside its group, it goes one scope
            // further out: for group scope 3 opened in scope 1, that is 1.
            var within = canvas.IsBesideGroup && state.Canvas == Top && state.Group != Top ? scopeParents[state.Group] : state.Group;
            state.Canvas = OpenScope(within, state.CanvasKey);
            state.Clip = viewport;
        }

        // Follows the canvas's reset of the clip, so a mask on the canvas's own node still counts.
        // A rotated rectangle clips to its upright bounding box.
        if (clips)
            state.Clip = SKRect.Intersect(state.Clip, Painter.BoundsOf(node.Rect, node.WorldMatrix * view));
        return mask;
    }

    private int OpenScope(int within, SortKey key)
    {
        entries.Add(new(within, key, entries.Count, scopeStarts.Count, IsScope: true));
        // Stays so for a scope without entries, which makes Flatten's loop end at once.
        scopeStarts.Add(int.MaxValue);
        scopeParents.Add(within);
        return scopeStarts.Count - 1;
    }

    private void Flatten(int scope, int start)
    {
        for (var i = start; i < entries.Count && entries[i].Scope == scope; i++)
        {
            var entry = entries[i];
            if (entry.IsScope)
                Flatten(entry.Target, scopeStarts[entry.Target]);
            else
                ordered.Add(found[entry.Target]);
        }
    }

    /// <summary>A graphic, or a canvas or sort group, which is a scope whose entries are sorted among themselves.</summary>
    private readonly record struct Entry(int Scope, SortKey Key, int Index, int Target, bool IsScope);

    private struct Inherited
    {
        public float Alpha;
        public SKRect Clip;
        public SpriteMask? Mask;
        public int Group;
        public int Canvas;
        public SortKey CanvasKey;
    }
}

/// <summary>
/// Alpha is the product of the groups above, without the graphic's own, which Painter.Begin
/// multiplies in. Clip is in target pixels.
/// </summary>
internal readonly record struct QueuedGraphic(
    Graphic Graphic, SortKey Key, float Alpha, SKRect Clip, SpriteMask? Mask, bool OnCanvas);
