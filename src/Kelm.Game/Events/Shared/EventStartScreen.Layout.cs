/*
 * Builds the invitation as a dimmed background with a panel on it that holds the poster, the
 * clock, the note and the buttons. It keeps two pieces for later: the panel, which is scaled on
 * opening and leaving, and the clock's label, which is rewritten as the time runs down.
 */
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Events.Shared;

public abstract partial class EventStartScreen<T>
{
    private readonly Picture mainAlert;
    private readonly Label timerText;

    /// <param name="poster">A picture of 800 x 560.</param>
    protected EventStartScreen(string titleKey, string textKey, string poster)
    {
        IsOnlyOneCopyForType = true;
        var clock = Kit.Counter("icons/clock").Sized(320, Theme.PillHeight);
        timerText = clock.Label.Named("TimeLeft");
        mainAlert = Kit.Panel().Sized(900, 1180).Add(
            Kit.Icon(poster).Named("Poster").Sized(800, 560).At(Anchor.Top, y: -92),
            clock.CenteredAt(Anchor.Top, 14, -652),
            EventKit.Note(textKey).Across(Anchor.Bottom, 260, y: 204, margin: 50),
            EventKit.MainButton("EVENT_PLAY", "Play", PlayEvent).At(Anchor.Bottom, y: 48),
            EventKit.Ribbon(titleKey).CenteredAt(Anchor.Top, y: -14),
            CustomButton.Round(Hue.Red, "icons/close", 96).Named("Close").CenteredAt(Anchor.TopRight, -30, -24)
                .OnClick(CloseStartScreen));
        // The dimming is the panel's sibling, not its parent, so it keeps its size while the panel
        // grows and shrinks.
        this.Add(Kit.Dim(), mainAlert);
    }
}
