namespace Kelm.Game.Ui.Adapt;

/// <summary>Pads the layout group on its node by the unsafe edges, in whole units.</summary>
public sealed class SafeAreaLayout(SafeAreaPosition position) : BaseSafeArea(position)
{
    protected override void MoveObject(Node rect)
    {
        if (rect.Get<LayoutGroup>() is not { Padding: var (left, top, right, bottom) } group)
            return;

        var (low, high) = (Vector2.Truncate(LowInsets), Vector2.Truncate(HighInsets));
        group.Padding = new(left + low.X, top + high.Y, right + high.X, bottom + low.Y);
    }
}
