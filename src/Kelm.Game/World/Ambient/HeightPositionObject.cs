namespace Kelm.Game.World.Ambient;

/// <summary>Brings nodes nearer the lower they stand, so that what is in front is drawn in front.</summary>
public sealed class HeightPositionObject(params Node[] transformsChildren) : Component
{
    private IHeightObject?[] heightObjects = [];
    private Node? mainTransform;

    /// <summary>Heights beyond this, up or down, all get the same depth. The maps' columns stand within it.</summary>
    public float SizeHeight { get; init; } = 64;

    /// <summary>The depth at height 0.</summary>
    public float MaxHeight { get; init; } = -2;

    /// <summary>The step in depth from each node to the next.</summary>
    public float Offset { get; init; }

    /// <summary>The node whose height counts; by default, its own.</summary>
    public void SetMainTransform(Node? tr) => mainTransform = tr;

    protected override void OnCreate() =>
        heightObjects = Array.ConvertAll(transformsChildren, child => child.Get<IHeightObject>());

    protected override void OnUpdate()
    {
        var depth = (1 - Math.Clamp((mainTransform ?? Node).WorldPosition.Y / SizeHeight, -1, 1)) * MaxHeight;
        for (var i = 0; i < transformsChildren.Length; i++)
        {
            if (heightObjects[i] is { IsCanChangePosition: false })
                continue;
            var z = depth + (Offset * i);
            heightObjects[i]?.ChangeZPos(z);
            transformsChildren[i].Depth = z;
        }
    }
}
