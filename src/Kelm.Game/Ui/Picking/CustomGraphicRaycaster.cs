namespace Kelm.Game.Ui.Picking;

/// <summary>Narrows the pointer to the graphics of one layer, on every canvas.</summary>
public sealed class CustomGraphicRaycaster
{
    /// <summary>None is no filter. Of several layers only the highest counts.</summary>
    public Layers OnlyDetectLayer
    {
        get => HitTest.InterfaceMask == Layers.All ? Layers.None : HitTest.InterfaceMask;
        set => HitTest.InterfaceMask = value == Layers.None ? Layers.All : (Layers)(1 << BitOperations.Log2((uint)value));
    }
}
