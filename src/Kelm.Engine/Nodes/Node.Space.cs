namespace Kelm.Engine.Nodes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Vector2 anchoredPosition;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Moved();
        }
    }

    /// <summary>The lower left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            Moved();
        }
    }

    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;
            scale = value;
            Moved();
        }
    }

    /// <summary>Distance from the viewer, added to the parent's. Smaller is nearer.</summary>
    public float Depth { get; set; }

    public float WorldDepth
    {
        get => Depth + (Parent?.WorldDepth ?? 0);
        set => Depth = value - (Parent?.WorldDepth ?? 0);
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => new(-pivot * size, (Vector2.One - pivot) * size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Vector2 WorldCenter => ToWorld(Rect.Center);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isMatrixStale)
                return worldMatrix;
            var local = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            local.Translation = Position;
            isMatrixStale = false;
            return worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    private Vector2 AnchorSpan => Parent is null ? default : (anchorMax - anchorMin) * Parent.size;

    private Vector2 AnchorPoint =>
        Parent is null ? default : (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot) * Parent.size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (sizeDelta * pivot);
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;
        measure = value;
        Moved();
        RefreshSize();
    }

    private void RefreshSize()
    {
        var fresh = AnchorSpan + sizeDelta;
        if (fresh == size)
            return;
        size = fresh;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshSize();
        Notify(Callback.Resized);
        Parent?.Notify(Callback.ChildResized);
    }

    // A stale node has only stale descendants, so the walk can stop at the first one.
    private void Moved()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
