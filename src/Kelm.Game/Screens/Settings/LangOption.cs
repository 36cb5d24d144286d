using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Settings;

/// <summary>The button of one language: green and ticked while it is the one in use.</summary>
public sealed class LangOption : Component
{
    private readonly Picture tick = Kit.Icon("icons/check", 64).Named("Chosen").At(Anchor.Right, x: -28);

    public LangOption()
    {
        Button = new CustomButton(Hue.Blue, Kit.Caption().With(Caption), tick).Stretched();
        this.Sized(600, 128).Add(Button);
    }

    public CustomButton Button { get; }

    public LocaleComponent Caption { get; } = new();

    public void SetSelected(bool isSelected)
    {
        Button.Face!.Hue = isSelected ? Hue.Green : Hue.Blue;
        tick.Node.SetActive(isSelected);
    }
}
