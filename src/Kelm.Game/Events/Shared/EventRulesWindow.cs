using Kelm.Game.Data.Checks;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Shared;

/// <summary>Explains an event in a few illustrated lines. It comes hidden, and hides itself again.</summary>
public sealed class EventRulesWindow : Component
{
    private const float LineHeight = 176;
    private const float LineGap = 14;

    private readonly PopUpFrame frame;

    public EventRulesWindow(params (string Art, string TextKey)[] rules)
    {
        frame = new PopUpFrame("EVENT_HOW_TO_PLAY", 920, (rules.Length * (LineHeight + LineGap)) + 290, Close);
        frame.Content.AddEach(rules.Select(Line)).Add(
            new CustomButton(Hue.Green, "EVENT_GOT_IT").Named("GotIt").Sized(440, 132).At(Anchor.Bottom).OnClick(Close));
        this.Named("Rules").Stretched().Hidden().Add(frame);
    }

    private static Picture Line((string Art, string TextKey) rule, int row) =>
        Kit.Card().Across(Anchor.Top, LineHeight, y: -row * (LineHeight + LineGap)).Add(
            Kit.Icon(rule.Art, 130).CenteredAt(Anchor.Left, 98, 4),
            Kit.Label(Theme.CardBody with { Size = 34 }).Translated(rule.TextKey).AlignedLeft().Stretched(190, 10, 24, 20));

    private void Close() => frame.EaseOut(() => this.Hidden());
}
