/*
 * Pops up a card with a lock icon and a text, and puts it away when the stretched button behind it
 * is tapped. Showing and closing both go through Pop, which animates opacity and scale together.
 */
namespace Kelm.Game.Tutorial.Hints;

/// <summary>A bubble of text in the middle of the screen, which any tap puts away.</summary>
public sealed class SimpleHint : Component
{
    private const float Seconds = 0.2f;
    private const float SmallScale = 0.8f;

    private readonly Label textHint = Kit.Label(Theme.CardTitle).Stretched(190, 24, 40, 30);
    private readonly Group mainHint = new();

    public SimpleHint()
    {
        var close = new Button().Named("CloseHint").Stretched().Add(Kit.TapArea());
        close.onClick.Add(CloseHint);
        mainHint.Sized(880, 230).Add(Kit.Card().Stretched(), Kit.Icon("icons/lock", 130).At(Anchor.Left, x: 40), textHint);
        this.Stretched().Hidden().Add(close, mainHint);
    }

    public void ShowHint(string text)
    {
        textHint.Text = text;
        // The starting values for Pop, set before the node becomes active so that the card grows
        // from 0.8 instead of flashing at full size.
        mainHint.Scaled(SmallScale).Alpha = 0;
        Node.SetActive(true);
        Pop(1, 1);
    }

    public void CloseHint() => Pop(0, SmallScale).OnComplete(() => Node.SetActive(false));

    private Tween Pop(float alpha, float scale)
    {
        // Cancels a close still under way, whose completion would switch off a hint shown again
        // meanwhile.
        mainHint.KillTweens();
        mainHint.ScaleTo(scale, Seconds, Ease.OutQuad);
        return mainHint.FadeTo(alpha, Seconds, Ease.OutQuad);
    }
}
