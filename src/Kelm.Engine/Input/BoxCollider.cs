/*
 * Tests hits against the very rectangle it reports as Bounds, so a changed Offset or Size moves
 * both.
 */
namespace Kelm.Engine.Input;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size);

    protected override bool Covers(Vector2 local) => Bounds.Contains(local);
}
