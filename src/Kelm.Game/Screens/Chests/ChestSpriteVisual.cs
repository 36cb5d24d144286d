namespace Kelm.Game.Screens.Chests;

/// <summary>A chest of two pictures, which opens by swapping them.</summary>
public sealed class ChestSpriteVisual : Component
{
    public readonly Signal<bool> onFlyItems = new();
    public readonly Signal onComplete = new();

    private readonly Picture closeState;
    private readonly Picture openState;

    public ChestSpriteVisual(string closed, string open)
    {
        closeState = Kit.Icon(closed, 480).Pivoted(Anchor.Bottom).At(0, -30);
        openState = Kit.Icon(open, 480).Pivoted(Anchor.Bottom).At(0, -30).Hidden();
        this.Add(closeState, openState);
    }

    public float TimeToFly { get; init; } = 0.5f;

    public float TimeToComplete { get; init; } = 1;

    // Tweens and not routines, which would end if another screen hid this one for a moment.
    protected override void OnStart()
    {
        closeState.PunchTurn(9, TimeToFly);
        Tween.Call(this, TimeToFly, Open);
        Tween.Call(this, TimeToComplete, onComplete.Raise);
    }

    private void Open()
    {
        closeState.Node.SetActive(false);
        openState.Node.SetActive(true);
        openState.PunchScale(0.2f, 0.35f);
        onFlyItems.Raise(true);
    }
}
