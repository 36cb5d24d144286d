/*
 * Lays out the strip: a plate with one fighter's energy at each end and the clock between them.
 */
namespace Kelm.Game.Ui.Hud.Pushes;

public sealed partial class DuelStrip
{
    /// <summary>
    /// Two sides of 170, each inset by 12, leave 176 of the strip's 540 for the clock, which is 140
    /// wide.
    /// </summary>
    private const float Width = 170;

    private readonly Side you = new Side(isPlayer: true).Named("YourEnergy");
    private readonly Side rival = new Side(isPlayer: false).Named("RivalEnergy");
    private readonly Label timeLeft =
        Kit.Label(Theme.Caption with { Color = Theme.Gold, Wrap = false }).Named("TimeLeft");
    /// <summary>
    /// OnUpdate switches this child on and off, and leaves the component's own node alone.
    /// </summary>
    private readonly Node content;

    public DuelStrip(BattleEventPush banner)
    {
        this.banner = banner;
        var clock = Kit.IconWithText(Kit.Icon("icons/clock", 40), timeLeft.Sized(100, 44), 4).Sized(140, 48);
        content = Kit.Box("DuelStrip").Stretched().Add(
            Kit.Plate(Theme.Night.WithAlpha(0.72f)).Stretched().Tappable(),
            you.At(Anchor.Left, 12, 0),
            clock.At(0, -4),
            rival.At(Anchor.Right, -12, 0));
        // Under the top bar and its panels, over the sky above the island.
        this.Named("DuelStripPlace").Sized(540, 100).At(Anchor.Top, 0, -290).Add(content);
    }
}
