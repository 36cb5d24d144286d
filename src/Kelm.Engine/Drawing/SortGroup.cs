namespace Kelm.Engine.Drawing;

/// <summary>Sorts its subtree among itself, and draws it as one thing at its own place in the order.</summary>
public sealed class SortGroup : Component, ISorted
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }
}
