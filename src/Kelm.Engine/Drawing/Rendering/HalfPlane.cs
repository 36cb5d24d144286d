namespace Kelm.Engine.Drawing.Rendering;

/// <summary>Everything on the side of a line that the normal points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>Writes the part of a convex polygon that lies inside, which has at most one corner more.</summary>
    public Span<Corner> Clip(scoped ReadOnlySpan<Corner> polygon, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vector2.Dot(from.Position - Point, Normal), Vector2.Dot(to.Position - Point, Normal));
            if (here >= 0)
                kept[count++] = from;
            if (here >= 0 != there >= 0)
            {
                var share = here / (here - there);
                kept[count++] = new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Texel, to.Texel, share));
            }
        }

        return kept[..count];
    }
}
