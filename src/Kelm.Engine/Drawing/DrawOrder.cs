/*
 * Compares two nodes by what each is sorted as: its nearest canvas, else its own graphic, else the
 * bare node. Compare climbs out through the sort groups until both places lie in the same group or
 * in none, and compares their keys there. Equal keys are settled by the tree, where a descendant
 * is in front of its ancestor and a later sibling in front of an earlier one.
 */
namespace Kelm.Engine.Drawing;

/// <summary>Tells which of two nodes is drawn in front, without drawing.</summary>
public static class DrawOrder
{
    /// <summary>Above zero when the first is in front of the second.</summary>
    public static int Compare(Node first, Node second)
    {
        var (a, b) = (PlaceOf(first), PlaceOf(second));
        var (levelsA, levelsB) = (GroupsAround(a), GroupsAround(b));
        // If a lies two groups deep and b in none, a becomes its inner group and then the outer
        // one, which stands at b's level.
        for (; levelsA > levelsB; levelsA--)
            a = PlaceOf(a.Group!);
        for (; levelsB > levelsA; levelsB--)
            b = PlaceOf(b.Group!);
        while (a.Group != b.Group)
            (a, b) = (PlaceOf(a.Group!), PlaceOf(b.Group!));

        if (a.Key.CompareTo(b.Key) is not 0 and var byKey)
            return byKey;
        // With one owner, a shared canvas or group holds both nodes, so their own places in the
        // tree decide.
        return a.Owner == b.Owner ? CompareInTree(first, second) : CompareInTree(a.Owner, b.Owner);
    }

    private static Place PlaceOf(Node node) => ((ISorted?)Canvas.Of(node) ?? node.Get<Graphic>()) is { } sorted
        ? new(sorted.Node, SortKey.Of(sorted), GroupOf(sorted))
        : new(node, new(SortingLayer.Default, 0, node.WorldDepth), GroupAt(node));

    /// <summary>
    /// The search starts at the parent, or the group would find itself and the climb would never
    /// end.
    /// </summary>
    private static Place PlaceOf(SortGroup group) => new(group.Node, SortKey.Of(group), GroupAt(group.Node.Parent));

    /// <summary>
    /// A canvas beside its group belongs to the next group out, unless it lies in another canvas.
    /// </summary>
    private static SortGroup? GroupOf(ISorted sorted) =>
        sorted is Canvas { IsBesideGroup: true } canvas && Canvas.Of(canvas.Node.Parent) is null && GroupAt(canvas.Node) is { } group
            ? GroupAt(group.Node.Parent)
            : GroupAt(sorted.Node);

    // Under a canvas a sort group means nothing: child order rules there.
    private static SortGroup? GroupAt(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<SortGroup>() is { Enabled: true } group && Canvas.Of(node.Parent) is null)
                return group;
        }

        return null;
    }

    private static int GroupsAround(Place place) => place.Group is null ? 0 : 1 + GroupsAround(PlaceOf(place.Group));

    private static int CompareInTree(Node a, Node b)
    {
        var deeper = LevelOf(a) - LevelOf(b);
        for (var i = deeper; i > 0; i--)
            a = a.Parent!;
        for (var i = deeper; i < 0; i++)
            b = b.Parent!;
        // Here one node is an ancestor of the other, or both are the same and the result is 0.
        if (a == b)
            return deeper;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Index - b.Index;
    }

    private static int LevelOf(Node node) => node.Parent is null ? 0 : 1 + LevelOf(node.Parent);

    private readonly record struct Place(Node Owner, SortKey Key, SortGroup? Group);
}
