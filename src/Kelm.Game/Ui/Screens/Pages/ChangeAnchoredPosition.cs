namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Slides a rectangle to a place, or by an offset.</summary>
public sealed record ChangeAnchoredPosition(
    IHasNode Target, Vector2 AnchorPos, float TimeAnimation = 0, Ease AnimationEase = Ease.Linear) : IPageAction
{
    /// <summary>Where it jumps first; zero starts from where it is.</summary>
    public Vector2 InitAnchorPos { get; init; }

    public bool IsAddPos { get; init; }

    public float DoAction()
    {
        var rect = Target.Node;
        if (InitAnchorPos != Vector2.Zero)
            rect.AnchoredPosition = Resolve(InitAnchorPos);

        if (TimeAnimation > 0)
            rect.SlideTo(Resolve(AnchorPos), TimeAnimation, AnimationEase);
        else
            rect.AnchoredPosition = Resolve(AnchorPos);
        return TimeAnimation;
    }

    private Vector2 Resolve(Vector2 position) => IsAddPos ? Target.Node.AnchoredPosition + position : position;
}
