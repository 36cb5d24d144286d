/*
 * Empties a node through DestroyChildren, or at once by destroying the last child until Children,
 * read again on each pass, is empty.
 */
namespace Kelm.Game.Core.Utilities;

public static class TransformExtension
{
    public static void ClearAllChildren(this IHasNode item, bool isDestroyImmediate = false)
    {
        if (!isDestroyImmediate)
            item.Node.DestroyChildren();
        while (isDestroyImmediate && item.Node.Children is [.., var last])
            last.DestroyNow();
    }
}
