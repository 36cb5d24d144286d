/*
 * Builds the look of a tab and plays its two answers to a press. The open and the locked look are
 * separate nodes that share the same space, and locking switches between them. An accepted press
 * makes the icon hop, while a refused one shakes the lock and shows a note that hides itself
 * again.
 */
namespace Kelm.Game.Ui.Controls.Tabs;

public sealed partial class TabButton
{
    private const float NoteHeight = 84;
    private const float NoteRise = 24;

    private readonly Node lockState;
    private readonly Node normState;
    private readonly Picture indicator;
    private readonly Picture lockIcon;
    private readonly Group note = new();

    public TabButton(TabButtonType type, string icon, string captionKey, bool isRaised)
    {
        ButtonType = type;
        MainIcon = Kit.Icon(icon, isRaised ? 112 : 78).Named($"Tab{type}Icon").CenteredAt(Anchor.Bottom, y: isRaised ? 100 : 84);
        indicator = Kit.Dot(36).CenteredAt(Anchor.TopRight, -28, -16).Hidden();
        lockIcon = Kit.Icon("hud/tab-lock", 68).Named("Lock").CenteredAt(Anchor.Bottom, y: 80);
        var noteKey = type == TabButtonType.Clans ? "TAB_LOCKED_CLANS" : "TAB_LOCKED";

        this.Named($"Tab{type}").Sized(208, isRaised ? 150 : 122).Add(
            new Picture(isRaised ? "hud/tab-raised" : "hud/tab").Named("Ground").Stretched().Tappable(),
            normState = Kit.Box("Open").Stretched().Add(MainIcon, Caption(Color.White), indicator),
            lockState = Kit.Box("Locked").Stretched().Add(lockIcon, Caption(Theme.Grey)),
            note.Named("LockedNote").Sized(430, 92).CenteredAt(Anchor.Top, y: NoteHeight).Hidden().Add(
                new Picture("guide/bubble").Named("Bubble").Stretched(),
                new Picture("guide/tail").Named("Tail").CenteredAt(Anchor.Bottom, y: -2),
                Kit.Label(Theme.CardBody).Translated(noteKey).Stretched(20, 10, 20, 14)));
        // Comes last because it switches both state nodes, which are assigned only while the tree
        // above is built.
        LockTab();

        // Called once for each state, so that each has its own label and a change of state needs
        // no new tint.
        Label Caption(Color color) =>
            Kit.Label(Theme.Caption).Translated(captionKey).Tinted(color).Across(Anchor.Bottom, 42, y: 4, margin: 8);
    }

    public Picture MainIcon { get; }

    private void Hop()
    {
        // Completing the running punch brings the icon back to its resting scale, so that quick
        // presses do not build on a half-swollen icon.
        MainIcon.KillTweens(complete: true);
        MainIcon.PunchScale(0.3f, 0.3f);
    }

    // The lock trembles, and a word above the tab says why nothing opens.
    private void Refuse()
    {
        lockIcon.KillTweens(complete: true);
        lockIcon.PunchTurn(14, 0.4f);
        // A new refusal starts the note over. The old tweens are dropped on the note and on its
        // node, and visibility, alpha and position are then set by hand, whatever point they had
        // reached.
        note.KillTweens();
        note.Node.KillTweens();
        note.Node.SetActive(true);
        note.Alpha = 0;
        note.Node.AnchoredPosition = new(0, NoteHeight);
        // The note rises from 84 to 84 + 24 = 108 while it fades in.
        new Sequence(note)
            .Then(note.FadeTo(1, 0.12f))
            .Beside(note.SlideToY(NoteHeight + NoteRise, 0.3f, Ease.OutBack))
            .Rest(1.4f)
            .Then(note.FadeTo(0, 0.25f))
            .OnComplete(() => note.Node.SetActive(false));
    }
}
