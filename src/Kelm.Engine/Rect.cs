/*
 * Stores two corners and derives the rest from them; the corners are not put in order, so a Max
 * below Min gives a negative size and contains no point.
 */
namespace Kelm.Engine;

/// <summary>An upright rectangle, y up: <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Adds the reach of both half sides on each axis: 4 by 2 turned 90 degrees has half (2, 1)
        // and extent (1, 2).
        var extent = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y));
        var center = Vector2.Transform(Center, matrix);
        return new(center - extent, center + extent);
    }
}
