using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Visuals;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>An upgrade for gold, whose arrow pulses while it can be bought.</summary>
public sealed class GoldUpgrade : Component
{
    public readonly Signal onUpgrade = new();

    private readonly PulseObject pulse = new() { PulseOnStart = false };
    private readonly Label count = Kit.Label(Theme.Body);
    private readonly CustomButton button;

    public GoldUpgrade()
    {
        button = new CustomButton(
            Hue.Blue,
            Kit.Icon("island-screen/upgrade", 64).CenteredAt(Anchor.Left, x: 48).With(pulse),
            Kit.IconWithText(Kit.Icon("icons/gold", 44), count).Stretched(84, 0, 16, 0));
        this.Sized(300, 100).Add(button.Stretched().OnClick(Upgrade));
    }

    public void SetCount(string text) => count.Text = text;

    public void SetCanUpgrade(bool isCan)
    {
        button.Interactable = isCan;
        if (isCan)
            pulse.StartPulse();
        else
            pulse.StopPulse();
    }

    public void SetActiveUpgrade(bool isActive)
    {
        // The button stays in sight either way; only its price decides how it looks.
    }

    public void Upgrade() => onUpgrade.Raise();
}
