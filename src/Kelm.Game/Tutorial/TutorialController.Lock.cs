using Kelm.Game.Ui.Picking;

namespace Kelm.Game.Tutorial;

// The input lock, and the layer on which things stay tappable under it.
public sealed partial class TutorialController
{
    private readonly CustomGraphicRaycaster graphicRaycaster = new();
    private readonly CustomPhysicsRaycaster physics2DRaycaster = new();
    private readonly Dictionary<Node, Layers> lastLayers = [];
    private bool isUnlockInput;

    public bool IsInputBlocked { get; private set; }

    /// <summary>A plain switch: the last call wins, whoever made it.</summary>
    public void BlockInput(bool isBlock)
    {
        IsInputBlocked = locationManager.IsLockZoom = isBlock;
        graphicRaycaster.OnlyDetectLayer = isBlock ? Layers.Tutorial : Layers.None;
        physics2DRaycaster.EventMask = isBlock ? Layers.Tutorial : Layers.All;
    }

    /// <summary>Lifts the lock that the game comes up with. It acts once.</summary>
    public void UnlockInput()
    {
        if (isUnlockInput)
            return;

        BlockInput(false);
        screenRoot.ActivateMainUIByScreen();
        isUnlockInput = true;
    }

    public void MoveToTutorialLayer(IHasNode item)
    {
        foreach (var node in item.Node.Subtree(includeInactive: true))
        {
            // Moved twice, it would otherwise stay tappable under every later lock.
            if (node.Layer != Layers.Tutorial)
                lastLayers[node] = node.Layer;
            node.Layer = Layers.Tutorial;
        }
    }

    public void ReturnToLastLayer(IHasNode item)
    {
        if (!item.IsAlive || !lastLayers.TryGetValue(item.Node, out var layer))
            return;

        item.Node.Layer = layer;
        foreach (var child in item.Node.Children)
            ReturnToLastLayer(child);
    }

    public void ResetAllLayers()
    {
        foreach (var (node, layer) in lastLayers)
        {
            if (node.IsAlive)
                node.Layer = layer;
            else
                lastLayers.Remove(node);
        }
    }
}
