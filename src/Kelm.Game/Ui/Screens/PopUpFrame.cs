using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Screens;

/// <summary>The usual window: a panel with a ribbon and a close button, which eases in over the dimmed game.</summary>
public sealed class PopUpFrame : Component
{
    private const float InSeconds = 0.28f;
    private const float OutSeconds = 0.14f;
    private const float SmallScale = 0.82f;

    private readonly Group look = new();

    /// <param name="onClose">Run by the close button and by a tap beside the panel; without it there is neither.</param>
    public PopUpFrame(string titleKey, float width, float height, Action? onClose = null, Hue hue = Hue.Violet)
    {
        var ribbon = Kit.Ribbon(hue: hue).Sized(MathF.Min(width - 200, 760), 132).CenteredAt(Anchor.Top, y: -14);
        Title = ribbon.Label.Translated(titleKey);
        Content = Kit.Box("Content").Stretched(44, 96, 44, 44);
        Panel = Kit.Panel().Sized(width, height).Add(Content, ribbon);
        Dim = Kit.Dim();
        CloseButton = CustomButton.Round(Hue.Red, "icons/close", 96).Named("Close").CenteredAt(Anchor.TopRight, -30, -24);
        this.Stretched().With(look).Add(Dim, Panel.Add(CloseButton));

        CloseButton.Node.SetActive(onClose is not null);
        if (onClose is null)
            return;

        CloseButton.OnClick(onClose);
        Dim.Node.Attach(new Button()).OnClick(onClose);
    }

    public Picture Dim { get; }

    public Picture Panel { get; }

    /// <summary>The inside of the panel, below the ribbon.</summary>
    public Node Content { get; }

    public Label Title { get; }

    public CustomButton CloseButton { get; }

    public PopUpFrame Holding(params ReadOnlySpan<IHasNode> content)
    {
        Content.Add(content);
        return this;
    }

    /// <summary>Shrinks and fades away, deaf to further taps, and then calls back. A second call meanwhile is ignored.</summary>
    public void EaseOut(Action onGone)
    {
        if (!look.Interactable)
            return;

        look.Interactable = false;
        Animate(0, SmallScale, OutSeconds, Ease.InQuad).OnComplete(onGone);
    }

    protected override void OnEnable()
    {
        (look.Alpha, look.Interactable) = (0, true);
        Panel.Scaled(SmallScale);
        Animate(1, 1, InSeconds, Ease.OutBack);
    }

    private Tween Animate(float alpha, float scale, float seconds, Ease ease)
    {
        Tween.KillAll(look);
        Tween.KillAll(Panel.Node);
        look.FadeTo(alpha, MathF.Min(seconds, OutSeconds));
        return Panel.ScaleTo(scale, seconds, ease);
    }
}
