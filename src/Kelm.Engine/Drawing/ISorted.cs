namespace Kelm.Engine.Drawing;

/// <summary>Something with a place in the drawing order: by layer, then order, then its node's depth.</summary>
public interface ISorted
{
    Node Node { get; }

    SortingLayer SortingLayer { get; set; }

    int SortingOrder { get; set; }
}
