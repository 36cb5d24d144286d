namespace Kelm.Engine.Drawing;

/// <summary>Clips its subtree to its node's rectangle. A nested canvas, which sorts on its own, escapes it.</summary>
public sealed class RectMask : Component
{
    /// <summary>Whether the masks above a node leave a point of the world visible.</summary>
    public static bool Shows(Node node, Vector2 worldPoint)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<RectMask>() is { Enabled: true } && !above.Rect.Contains(above.ToLocal(worldPoint)))
                return false;
            if (above.Get<Canvas>() is { Enabled: true })
                break;
        }

        return true;
    }
}
