/*
 * Compares rectangles by their corners, taking those of nodes in world space so that items under
 * different parents can be compared.
 */
namespace Kelm.Game.Core.Utilities;

public static class RectExtensions
{
    /// <summary>Rectangles that only touch do not intersect.</summary>
    public static bool Intersects(this Rect r1, Rect r2, out Rect area)
    {
        var overlaps = r1.Overlaps(r2);
        // From 0..10 and 6..15 on one axis, the larger minimum and smaller maximum give 6..10.
        area = overlaps ? new Rect(Vector2.Max(r1.Min, r2.Min), Vector2.Min(r1.Max, r2.Max)) : default;
        return overlaps;
    }

    public static Rect GetWorldRect(this IHasNode item) => item.Node.WorldRect;

    public static bool FullyContains(this IHasNode item, IHasNode other)
    {
        var (outer, inner) = (item.GetWorldRect(), other.GetWorldRect());
        return outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }
}
