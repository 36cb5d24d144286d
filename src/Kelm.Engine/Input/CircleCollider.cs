/*
 * Hits by squared distance, rim included; Bounds is the enclosing square, so its corners lie
 * outside the disc.
 */
namespace Kelm.Engine.Input;

/// <summary>A disc around its offset.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect Bounds => Rect.Around(Offset, new(Radius * 2));

    protected override bool Covers(Vector2 local) => Vector2.DistanceSquared(local, Offset) <= Radius * Radius;
}
