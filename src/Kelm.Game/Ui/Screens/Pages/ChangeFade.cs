/*
 * Fades by writing one interpolated alpha to the group and the graphic, whichever are set.
 */
namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Fades a group, a graphic, or both.</summary>
public sealed record ChangeFade(float StartValue, float EndValue, float TimeAnimation = 0, Ease AnimationEase = Ease.Linear)
    : IPageAction
{
    public Group? Group { get; init; }

    public Graphic? Graphic { get; init; }

    public float DoAction()
    {
        // With a duration the start value applies at once and the tween goes on from there;
        // without one this call sets the end value.
        Show(TimeAnimation > 0 ? 0 : 1);
        if (TimeAnimation > 0)
            Tween.Over((Component?)Group ?? Graphic, TimeAnimation, Show).Eased(AnimationEase);
        return TimeAnimation;
    }

    private void Show(float progress)
    {
        var alpha = float.Lerp(StartValue, EndValue, progress);
        Group?.Alpha = alpha;
        Graphic?.Alpha = alpha;
    }
}
