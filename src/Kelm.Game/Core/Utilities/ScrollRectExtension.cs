namespace Kelm.Game.Core.Utilities;

/// <summary>Scrolls a list to one of its items. The side picks the axis: (0, 1) for a column, (-1, 0) for a row.</summary>
public static class ScrollRectExtension
{
    /// <summary>The content's anchored position that brings the target to where the content's pivot rests.</summary>
    public static Vector2 SnapPosition(this ScrollView scrollRect, IHasNode target, Vector2 side, Vector2 offset = default)
    {
        LayoutPass.Flush();
        var content = scrollRect.Content;
        var toTarget = scrollRect.Node.ToLocal(target.Node.WorldPosition) - scrollRect.Node.ToLocal(content.WorldPosition);

        // Content runs rightwards and downwards from its pivot.
        var distance = offset + new Vector2(toTarget.X, -toTarget.Y);
        return side * Vector2.Max(Vector2.Min(distance, content.Size - scrollRect.Viewport.Size), Vector2.Zero);
    }

    public static void SnapTo(this ScrollView scrollRect, IHasNode target, Vector2 side, Vector2 offset = default) =>
        scrollRect.Position = PositionFor(scrollRect, scrollRect.SnapPosition(target, side, offset));

    public static void SnapToAnimate(
        this ScrollView scrollRect, IHasNode target, Vector2 side, Vector2 offset, float timeMove, Action? onComplete = null)
    {
        scrollRect.Content.KillTweens(complete: true);
        scrollRect.KillTweens(complete: true);
        scrollRect.ScrollTo(PositionFor(scrollRect, scrollRect.SnapPosition(target, side, offset)), timeMove).OnComplete(() =>
        {
            scrollRect.Stop();
            onComplete?.Invoke();
        });
    }

    private static float PositionFor(ScrollView scroll, Vector2 anchored)
    {
        var share = scroll.Range > 0 ? MathF.Abs(anchored.Along(scroll.Direction)) / scroll.Range : 0;
        return scroll.Direction == Axis.Y ? 1 - share : share;
    }
}
