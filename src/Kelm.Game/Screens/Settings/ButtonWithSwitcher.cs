namespace Kelm.Game.Screens.Settings;

/// <summary>A row of the settings with an on and off switch. The whole row takes the tap.</summary>
public sealed class ButtonWithSwitcher : Component
{
    private readonly ToggleFace face = Kit.Toggle();
    private readonly Button button = new();

    public ButtonWithSwitcher(string icon, string captionKey) => this.Sized(800, 116).With(button.OnClick(OnButtonClick)).Add(
        Kit.Well().Stretched().Tappable(),
        Kit.Icon(icon, 80).At(Anchor.Left, x: 22),
        Kit.Label(Theme.Body).AlignedLeft().Translated(captionKey).Stretched(124, 0, 180, 0),
        face.At(Anchor.Right, x: -26));

    public bool Active => face.IsOn;

    public void Init(bool initialStateActive) => face.IsOn = initialStateActive;

    /// <summary>Runs on each tap, after the switch has flipped.</summary>
    public void AddListener(Action action) => button.OnClick(action);

    public void OnButtonClick() => face.IsOn = !face.IsOn;
}
