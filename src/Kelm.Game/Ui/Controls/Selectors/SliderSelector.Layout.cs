/*
 * Builds the row of a minus button, the slider and a plus button. Each button carries a relay
 * whose press starts the repeating step and whose release stops it, so the stepping itself stays
 * in the other half of the class.
 */
namespace Kelm.Game.Ui.Controls.Selectors;

public sealed partial class SliderSelector
{
    private readonly Button minus;
    private readonly Button plus;

    public SliderSelector()
    {
        minus = HeldButton("icons/minus", DecrementLongTap).Named("Minus").At(Anchor.Left);
        plus = HeldButton("icons/plus", AddLongTap).Named("Plus").At(Anchor.Right);
        Placement.Add(this.Sized(720, Theme.RoundButtonSize), minus, Slider.Across(Anchor.Center, 80, margin: 112), plus);
    }

    public Slider Slider { get; } = Kit.Slider();

    private Button HeldButton(string icon, Action onDown)
    {
        var relay = new PointerRelay();
        relay.onDown.Add(onDown);
        relay.onUp.Add(StopLongTap);
        return Kit.RoundButton(Hue.Blue, icon).With(relay);
    }
}
