/*
 * Listens for the end of a gesture on the node's ScrollView, picks a child from the scroll
 * position and scrolls to it in 0.2 seconds.
 */
namespace Kelm.Game.Screens.Shops.Pointing;

/// <summary>Brings the sideways list on its node to rest at the nearest child after a drag.</summary>
public sealed class ScrollRectSnap : Component
{
    private const float Seconds = 0.2f;

    private ScrollView scrollRect = null!;

    public void OnScrollEnd()
    {
        var children = scrollRect.Content.Children;
        if (children.Length == 0)
            return;
        // With 4 children a position of 0.6 gives Ceiling(2.4) - 1 = 2; position 0 gives -1, which
        // the clamp lifts to 0.
        var index = Math.Clamp((int)MathF.Ceiling(scrollRect.Position * children.Length) - 1, 0, children.Length - 1);
        var child = children[index];
        // Shifts the end children's targets one width outwards, towards the limits that the clamp
        // below sets.
        var overshoot = index == 0 ? -1 : index == children.Length - 1 ? 1 : 0;
        var x = child.Position.X - scrollRect.Content.Rect.Min.X + (overshoot * child.Size.X);
        scrollRect.ScrollTo(Math.Clamp(x / scrollRect.Content.Size.X, 0, 1), Seconds);
    }

    protected override void OnCreate()
    {
        scrollRect = Node.Get<ScrollView>()!;
        Listen(scrollRect.onGestureEnded, OnScrollEnd);
    }
}
