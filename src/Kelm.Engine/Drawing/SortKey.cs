namespace Kelm.Engine.Drawing;

/// <summary>A place in the drawing order. The greater key is in front.</summary>
internal readonly record struct SortKey(SortingLayer Layer, int Order, float Depth) : IComparable<SortKey>
{
    public static SortKey Of(ISorted sorted) => new(sorted.SortingLayer, sorted.SortingOrder, sorted.Node.WorldDepth);

    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
