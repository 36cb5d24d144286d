namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>The button of every screen: it bounces, can answer while disabled, and swaps its look with its state.</summary>
public partial class CustomButton : Button
{
    private const float BounceSeconds = 0.1f;
    private const float PressedScale = 0.9f;

    private Tween? tweenBounce;
    private Tween? tweenBounceDown;
    private bool isLockBounce;

    /// <summary>The caption.</summary>
    public Label? InnerText { get; set; }

    public bool IsBounce { get; init; } = true;

    /// <summary>Raises its click even while it is not interactable.</summary>
    public bool IsClickableAlways { get; set; }

    /// <summary>A click that came while it was not interactable, and was not raised as a click.</summary>
    public readonly Signal onRefused = new();

    /// <summary>The caption's style, outline included, while interactable and while not.</summary>
    public (TextStyle Norm, TextStyle Disable)? Styles { get; init; }

    public (Color Norm, Color Disable)? TextColors { get; init; }

    /// <summary>Shown only while it is interactable.</summary>
    public IHasNode[] ObjectsNorm { get; set; } = [];

    /// <summary>Shown only while it is not.</summary>
    public IHasNode[] ObjectsDisable { get; set; } = [];

    // The face bounces and not the button, whose tappable area would shrink away from a finger near its edge.
    private Node Bouncer => (IHasNode?)Face is { } face ? face.Node : Node;

    public void UpdateInnerTextString(string newString) => InnerText?.Text = newString;

    /// <summary>Answers a press that can do nothing: the button shakes, and what stands in its way pulses.</summary>
    public void Refuse(Node reason)
    {
        Node.KillTweens(complete: true);
        this.Shake(12, 0.35f);
        reason.KillTweens(complete: true);
        reason.ScaleTo(1.2f, 0.1f).Yoyo(2);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsBounce || isLockBounce)
            base.OnPointerDown(pointer);
        else if (TryResetBounce())
            tweenBounceDown = Bouncer.ScaleTo(PressedScale, BounceSeconds).OnComplete(() => base.OnPointerDown(pointer));
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (IsBounce && !isLockBounce && TryResetBounce())
            tweenBounce = Tween.Call(this, BounceSeconds, () => base.OnPointerUp(pointer));
        else
            base.OnPointerUp(pointer);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        // Decided first: a purchase that empties the purse disables the button from inside its own click.
        var isAnswering = !Interactable && IsRunning && Group.IsInteractable(Node);
        if (IsClickableAlways && isAnswering)
            onClick.Raise();
        else if (isAnswering)
            onRefused.Raise();
        else
            base.OnPointerClick(pointer);
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        isLockBounce &= !Interactable;
        if (!Interactable && !IsClickableAlways)
            EndBounce();

        if (Styles is var (normStyle, disableStyle))
            InnerText?.Style = Interactable ? normStyle : disableStyle;
        if (TextColors is var (normColor, disableColor))
            InnerText?.Color = Interactable ? normColor : disableColor;
        foreach (var item in ObjectsNorm)
            item.Node.SetActive(Interactable);
        foreach (var item in ObjectsDisable)
            item.Node.SetActive(!Interactable);
    }

    protected override void OnDisable() => EndBounce();

    private bool TryResetBounce()
    {
        isLockBounce = !IsClickableAlways && !Interactable;
        if (!isLockBounce)
            EndBounce();
        return !isLockBounce;
    }

    private void EndBounce()
    {
        var (press, release) = (tweenBounceDown, tweenBounce);
        tweenBounceDown = tweenBounce = null;
        release?.Kill(complete: true);
        press?.Kill(complete: true);
        if (press is not null)
            Bouncer.Scale = Vector2.One;
    }
}
