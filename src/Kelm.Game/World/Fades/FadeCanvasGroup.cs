namespace Kelm.Game.World.Fades;

/// <summary>Fades the <see cref="Group"/> on its node.</summary>
public sealed class FadeCanvasGroup : FadeObject
{
    public override void SetFade(bool isFade, float timeZoom)
    {
        var group = Node.Get<Group>() ?? Node.Attach(new Group());
        Tween.KillAll(group);
        group.FadeTo(isFade ? 1 : 0, timeZoom, Ease.OutQuad);
    }
}
