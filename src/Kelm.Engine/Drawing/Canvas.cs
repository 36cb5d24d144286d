namespace Kelm.Engine.Drawing;

/// <summary>
/// A subtree measured in pixels and drawn in child order. A canvas inside another takes its own place in the drawing
/// order for as long as it is enabled.
/// </summary>
public sealed class Canvas : Component, ISorted
{
    private bool followsCamera;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Sorted beside the sort group that it lies in rather than within it: a label that travels with a figure and must
    /// read over the things that stand around the figure.
    /// </summary>
    public bool IsBesideGroup { get; init; }

    /// <summary>Whether this is a screen canvas or lies inside one.</summary>
    public bool IsScreen => followsCamera || Of(Node.Parent) is { IsScreen: true };

    /// <summary>A canvas that covers the camera's view wherever the camera goes.</summary>
    public static Canvas Screen(SortingLayer layer = SortingLayer.UI, int order = 0)
    {
        var canvas = World(Camera.ScreenSize, layer, order);
        canvas.followsCamera = true;
        return canvas;
    }

    /// <summary>A canvas that stands in the world.</summary>
    public static Canvas World(Vector2 size, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        new() { SortingLayer = layer, SortingOrder = order, Node = { SizeDelta = size, Scale = new(1 / Camera.PixelsPerUnit) } };

    /// <summary>The nearest enabled canvas at or above a node.</summary>
    public static Canvas? Of(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { Enabled: true } canvas)
                return canvas;
        }

        return null;
    }

    protected override void OnCreate()
    {
        if (!followsCamera)
            return;
        Listen(Stage.Camera.onMoved, FollowCamera);
        FollowCamera();
    }

    private void FollowCamera()
    {
        Node.WorldPosition = Stage.Camera.Position;
        Node.WorldScale = new(Stage.Camera.UnitsPerPixel);
    }
}
