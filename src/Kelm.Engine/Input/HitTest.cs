using Kelm.Engine.Drawing;

namespace Kelm.Engine.Input;

/// <summary>Finds what lies under a point: the interface first, then the colliders, nearest first.</summary>
public static class HitTest
{
    private static readonly PerRun<Layers> interfaceMask = new(() => Layers.All);
    private static readonly PerRun<Layers> colliderMask = new(() => Layers.All);

    /// <summary>The layers on which any graphic can be hit.</summary>
    public static Layers InterfaceMask
    {
        get => interfaceMask.Value;
        set => interfaceMask.Value = value;
    }

    /// <summary>The layers on which pointers hit colliders. <see cref="Overlap"/> does not heed it.</summary>
    public static Layers ColliderMask
    {
        get => colliderMask.Value;
        set => colliderMask.Value = value;
    }

    /// <summary>The node that a press at this screen point would reach first.</summary>
    public static Node? At(Vector2 screenPoint) => GraphicAt(screenPoint)?.Node ?? ColliderAt(screenPoint)?.Node;

    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        Graphic? front = null;
        if (IsOnScreen(screenPoint))
            FindGraphic(Stage.Root, Stage.Camera.ScreenToWorld(screenPoint), ref front);
        return front;
    }

    public static Collider? ColliderAt(Vector2 screenPoint)
    {
        Collider nearest = null!;
        var mask = ColliderMask | Layers.System;
        return IsOnScreen(screenPoint) && Overlap(Stage.Camera.ScreenToWorld(screenPoint), new(ref nearest), mask) > 0
            ? nearest
            : null;
    }

    /// <summary>Fills the buffer with the colliders over a world point, nearest first, and returns how many it holds.</summary>
    public static int Overlap(Vector2 worldPoint, Span<Collider> found, Layers mask = Layers.All)
    {
        var count = 0;
        FindColliders(Stage.Root, worldPoint, mask, found, ref count);
        return count;
    }

    internal static bool TryLocalize(Node node, Vector2 worldPoint, out Vector2 local)
    {
        var hasArea = Matrix3x2.Invert(node.WorldMatrix, out var inverse);
        local = Vector2.Transform(worldPoint, inverse);
        return hasArea;
    }

    /// <summary>Whether the mask that governs this node lets input through to it.</summary>
    internal static bool IsUnlocked(Node node)
    {
        var mask = node.Get<Collider>() is not null ? ColliderMask : InterfaceMask;
        return (node.Layer & (mask | Layers.System)) != 0;
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Camera.ScreenSize).Contains(point);

    private static bool Covers(Node node, Vector2 worldPoint) =>
        TryLocalize(node, worldPoint, out var local) && node.Rect.Contains(local);

    private static void FindGraphic(Node node, Vector2 point, ref Graphic? front)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { BlocksInput: true, IsRunning: true } graphic
                && Covers(node, point)
                && IsUnlocked(node)
                && Group.LetsInputHit(node)
                && RectMask.Shows(node, point)
                && (front is null || DrawOrder.Compare(node, front.Node) > 0))
            {
                front = graphic;
            }
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                FindGraphic(child, point, ref front);
        }
    }

    private static void FindColliders(Node node, Vector2 point, Layers mask, Span<Collider> found, ref int count)
    {
        foreach (var component in node.Components)
        {
            if (component is Collider { IsRunning: true } collider && (node.Layer & mask) != 0 && collider.Contains(point))
                Insert(collider, found, ref count);
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                FindColliders(child, point, mask, found, ref count);
        }
    }

    // At equal depth the later one in the tree goes first, which puts an object before the ground it stands on.
    private static void Insert(Collider collider, Span<Collider> found, ref int count)
    {
        var depth = collider.Node.WorldDepth;
        var place = 0;
        while (place < count && found[place].Node.WorldDepth < depth)
            place++;
        if (place == found.Length)
            return;
        count = Math.Min(count + 1, found.Length);
        found[place..(count - 1)].CopyTo(found[(place + 1)..]);
        found[place] = collider;
    }
}
