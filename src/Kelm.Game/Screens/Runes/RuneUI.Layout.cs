/*
 * Lays out a rune's card in one of two shapes, chosen once in the constructor. A list card holds
 * the icon and buyState with its name, duration and button; a slot card holds the glow, the icon
 * and the countdown. The parts of both shapes are created either way, because FirstInit and
 * TickRuneTime write to them without asking which shape the card has.
 */
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Shops;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Visuals;

namespace Kelm.Game.Screens.Runes;

public sealed partial class RuneUI
{
    public const float Width = 290;
    public const float Height = 440;
    public const float SlotSize = 225;

    private readonly Picture icon = Kit.Icon(size: 190).At(Anchor.Top, y: -4);
    private readonly Node buyState = Kit.Box("Owned").Stretched();
    private readonly CountdownPill timerTick = new CountdownPill(isFull: false).Named("TimeLeft").At(Anchor.Bottom, y: -22);
    private readonly Label timeWorkText = Kit.Label(Theme.CardBody).Named("Duration");
    private readonly Label ownedText = Kit.Label(Theme.CardBody with { Color = Theme.Brown }).Named("Stock");
    private readonly Label noneText = Kit.Label(Theme.CardBody with { Color = Theme.Brown }).Translated("RUNE_NONE_OWNED").Named("NoneOwned");
    private readonly RowLayout durationRow;
    /// <summary>
    /// The button takes taps even while greyed, so that ActivateRune can answer with Refuse when no
    /// rune is owned.
    /// </summary>
    private readonly CustomButton activateButton =
        new CustomButton(Hue.Green, "RUNE_ACTIVATE") { IsClickableAlways = true }.Named("Activate");

    public RuneUI(Rune rune, bool isList)
    {
        (Rune, IsList) = (rune, isList);
        // The count owned stands apart from the icon, whose number is the rune's factor.
        durationRow = Kit.IconWithText(Kit.Icon("icons/clock", 34), timeWorkText, spacing: 4).Add(ownedText.FitWidth());
        this.Named($"Rune{rune.GetTrueId()}");
        var factor = Kit.Label(Theme.Title with { Color = Theme.Gold }, rune.FactorText()).Named("Factor");
        icon.Add(factor.Across(Anchor.Bottom, 70, y: isList ? -14 : 4));
        // The duration row and noneText share one place above the button. UpdateBuyState and
        // Refuse show one and hide the other, so a change to the position must be made to both.
        buyState.Add(
            Kit.Label(Theme.CardBody).Translated(rune.LocalizedKeyName).Across(Anchor.Top, 46, y: -16, margin: 12),
            durationRow.Across(Anchor.Bottom, 46, y: 120),
            noneText.Across(Anchor.Bottom, 46, y: 120, margin: 12).Hidden(),
            activateButton.Across(Anchor.Bottom, 90, y: 22, margin: 20).OnClick(ActivateRune));
        if (isList)
            this.Sized(Width, Height).Add(Kit.Card().Stretched(), icon.At(0, -64), buyState);
        else
            this.Sized(SlotSize).Add(Kit.Glow(Theme.Gold.WithAlpha(0.5f), 260).With(new PulseObject()), icon, timerTick);
    }
}
