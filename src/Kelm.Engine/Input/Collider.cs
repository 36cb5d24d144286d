namespace Kelm.Engine.Input;

/// <summary>A shape in the world that pointers and overlap queries can hit. It is measured in its node's space.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    public abstract Rect Bounds { get; }

    public Rect WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    public bool Contains(Vector2 worldPoint) => HitTest.TryLocalize(Node, worldPoint, out var local) && Covers(local);

    protected abstract bool Covers(Vector2 local);
}
