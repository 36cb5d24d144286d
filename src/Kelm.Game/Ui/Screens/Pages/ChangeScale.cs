namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Scales an object; a start scale of zero starts from the scale it has.</summary>
public sealed record ChangeScale(
    IHasNode Target, Vector2 StartScale, Vector2 ToScale, float TimeAnimation = 0, Ease AnimationEase = Ease.Linear) : IPageAction
{
    public float DoAction()
    {
        if (StartScale != Vector2.Zero)
            Target.Node.Scale = StartScale;

        if (TimeAnimation > 0)
            Target.ScaleTo(ToScale, TimeAnimation, AnimationEase);
        else
            Target.Node.Scale = ToScale;
        return TimeAnimation;
    }
}
