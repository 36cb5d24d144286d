namespace Kelm.Engine.Tweens;

/// <summary>Tweens of a node's place and shape. Their target is the node, whichever component they were called on.</summary>
public static class NodeTweens
{
    /// <summary>To a point of the world.</summary>
    public static Tween MoveTo(this IHasNode item, Vector2 world, float seconds, Ease ease = Ease.Linear) =>
        Change(item.Node, node => node.WorldPosition, (node, value) => node.WorldPosition = value, world, seconds, ease);

    /// <summary>To an anchored position, which for a node of the world is its place within its parent.</summary>
    public static Tween SlideTo(this IHasNode item, Vector2 anchored, float seconds, Ease ease = Ease.Linear) =>
        Change(item.Node, node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, anchored, seconds, ease);

    public static Tween SlideToX(this IHasNode item, float x, float seconds, Ease ease = Ease.Linear)
    {
        var node = item.Node;
        return Tween.To(node, () => node.AnchoredPosition.X, value => node.At(value, node.AnchoredPosition.Y), x, seconds)
            .Eased(ease);
    }

    public static Tween SlideToY(this IHasNode item, float y, float seconds, Ease ease = Ease.Linear)
    {
        var node = item.Node;
        return Tween.To(node, () => node.AnchoredPosition.Y, value => node.At(node.AnchoredPosition.X, value), y, seconds)
            .Eased(ease);
    }

    /// <summary>By an offset in its parent's space.</summary>
    public static Tween MoveBy(this IHasNode item, Vector2 offset, float seconds, Ease ease = Ease.Linear) =>
        Displace(item.Node, seconds, t => offset * t).Eased(ease);

    public static Tween ScaleTo(this IHasNode item, Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
        Change(item.Node, node => node.Scale, (node, value) => node.Scale = value, scale, seconds, ease);

    public static Tween ScaleTo(this IHasNode item, float scale, float seconds, Ease ease = Ease.Linear) =>
        item.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ResizeTo(this IHasNode item, Vector2 sizeDelta, float seconds, Ease ease = Ease.Linear) =>
        Change(item.Node, node => node.SizeDelta, (node, value) => node.SizeDelta = value, sizeDelta, seconds, ease);

    public static Tween TurnTo(this IHasNode item, float degrees, float seconds, Ease ease = Ease.Linear)
    {
        var node = item.Node;
        return Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds).Eased(ease);
    }

    /// <summary>Swells by that much and springs back. Complete a running punch before starting another.</summary>
    public static Tween PunchScale(this IHasNode item, float amount, float seconds, int swings = 2)
    {
        var node = item.Node;
        Vector2 rest = default;
        return new ActionTween(
            node, seconds, t => node.Scale = rest + new Vector2(amount * Spring(t, swings)), () => rest = node.Scale);
    }

    public static Tween PunchTurn(this IHasNode item, float degrees, float seconds, int swings = 5)
    {
        var node = item.Node;
        float rest = 0;
        return new ActionTween(
            node, seconds, t => node.Rotation = rest + (degrees * Spring(t, swings)), () => rest = node.Rotation);
    }

    /// <summary>Trembles in every direction, ever less, and ends where it began.</summary>
    public static Tween Shake(this IHasNode item, float strength, float seconds, int swings = 10) =>
        Displace(item.Node, seconds, t => strength * new Vector2(Spring(t, swings), Spring(t, (swings * 0.7f) + 0.3f)));

    /// <summary>Kills the tweens of its node, and a component's own as well.</summary>
    public static void KillTweens(this IHasNode item, bool complete = false)
    {
        Tween.KillAll(item.Node, complete);
        if (item is Component)
            Tween.KillAll(item, complete);
    }

    private static float Spring(float t, float swings) => MathF.Sin(t * MathF.PI * swings) * (1 - t);

    private static ActionTween Displace(Node node, float seconds, Func<float, Vector2> offset)
    {
        Vector2 rest = default;
        return new(node, seconds, t => node.AnchoredPosition = rest + offset(t), () => rest = node.AnchoredPosition);
    }

    private static Tween Change(
        Node node, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 end, float seconds, Ease ease) =>
        Tween.To(node, () => get(node), value => set(node, value), end, seconds).Eased(ease);
}
