/*
 * Resizes a node by passing its SizeDelta, OffsetMin and OffsetMax in turn through Change, which
 * works out the end value and then tweens to it or sets it.
 */
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Resizes a rectangle. A component left at zero keeps the value it has.</summary>
public sealed record ChangeSize(IHasNode Target, Vector2 SizeDelta, float TimeAnimation = 0, Ease AnimationEase = Ease.Linear)
    : IPageAction
{
    public Vector2 OffsetMin { get; init; }

    public Vector2 OffsetMax { get; init; }

    public bool IsUseScreenScaleX { get; init; }

    public bool IsUseScreenScaleY { get; init; }

    public float DoAction()
    {
        var rect = Target.Node;
        Change(SizeDelta, () => rect.SizeDelta, value => rect.SizeDelta = value);
        Change(OffsetMin, () => rect.OffsetMin, value => rect.OffsetMin = value);
        Change(OffsetMax, () => rect.OffsetMax, value => rect.OffsetMax = value);
        return TimeAnimation;
    }

    private void Change(Vector2 wanted, Func<Vector2> get, Action<Vector2> set)
    {
        var current = get();
        var factor = ScreenScaler.Get.ScaleFactor;
        // Zero stands for the current value, so it cannot ask for a size of 0. The screen scale
        // divides kept values as well as given ones: 300 at a factor of 1.5 ends at 200.
        var end = new Vector2(
            (wanted.X == 0 ? current.X : wanted.X) / (IsUseScreenScaleX ? factor : 1),
            (wanted.Y == 0 ? current.Y : wanted.Y) / (IsUseScreenScaleY ? factor : 1));

        // A value that is already within 0.00001 of its end gets no tween.
        if (TimeAnimation > 0 && Vector2.DistanceSquared(end, current) >= 1e-10f)
            Tween.To(Target.Node, get, set, end, TimeAnimation).Eased(AnimationEase);
        else
            set(end);
    }
}
