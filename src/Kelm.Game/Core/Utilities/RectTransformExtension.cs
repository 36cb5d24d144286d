/*
 * Replaces only the X of a node's SizeDelta and keeps its Y.
 */
namespace Kelm.Game.Core.Utilities;

public static class RectTransformExtension
{
    public static void ChangeWidth(this IHasNode item, float width) =>
        item.Node.SizeDelta = item.Node.SizeDelta with { X = width };
}
