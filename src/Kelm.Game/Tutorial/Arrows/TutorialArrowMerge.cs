namespace Kelm.Game.Tutorial.Arrows;

/// <summary>A hand that carries a picture of the piece to be dragged.</summary>
public sealed class TutorialArrowMerge : TutorialArrow
{
    private readonly Picture mergeIcon = Kit.Icon(size: 150).Named("Piece").Tinted(Color.White.WithAlpha(0.85f)).Hidden();

    public TutorialArrowMerge() => inner.Spawn(mergeIcon).At(0, 20).Node.SendToBack();

    public void SetMergeIcon(string art)
    {
        mergeIcon.Art = art;
        mergeIcon.Node.SetActive(true);
    }
}
