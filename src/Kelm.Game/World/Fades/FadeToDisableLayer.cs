namespace Kelm.Game.World.Fades;

/// <summary>Moves its subtree to another layer while faded out, where touches do not find it.</summary>
public sealed class FadeToDisableLayer(Layers layerDisable = Layers.None, Layers layerDefault = Layers.Default) : FadeObject
{
    public override void SetFade(bool isFade, float timeZoom) => Node.SetLayerDeep(isFade ? layerDefault : layerDisable);
}
