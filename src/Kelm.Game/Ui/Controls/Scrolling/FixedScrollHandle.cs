namespace Kelm.Game.Ui.Controls.Scrolling;

/// <summary>Keeps the handle of the scroll bar on its node as long as it was drawn, whatever the length of the list.</summary>
public sealed class FixedScrollHandle : Component
{
    private ScrollBar? scrollbar;
    private float sizeHandle;

    public void SetFixedHandleSize()
    {
        if (scrollbar is null)
        {
            scrollbar = Node.Get<ScrollBar>()!;
            var drawn = scrollbar.Handle.Get<Picture>()?.Art?.Size ?? scrollbar.Handle.Size;
            sizeHandle = drawn.Along(scrollbar.Direction) / scrollbar.Handle.Parent!.Size.Along(scrollbar.Direction);
        }

        scrollbar.HandleSize = sizeHandle;
    }

    protected override void OnStart()
    {
        // A list resizes the handle just before it reports its movement.
        if (Node.GetInParents<ScrollView>() is { } list)
            Listen(list.onScrolled, _ => SetFixedHandleSize());
    }

    protected override void OnLateUpdate() => SetFixedHandleSize();
}
