/*
 * Lays out the prize line: a track with an empty fill and six hidden chest marks, the count of
 * wins, the duels fought and a row for hearts. The marks get their place, prize and visibility
 * only in UpdateState, and the hearts are spawned in OnStart.
 */
namespace Kelm.Game.Events.Battle.Panels;

public sealed partial class ProgressBattleReward
{
    /// <summary>
    /// UpdateState pairs marks with prize places one to one, so a place beyond the sixth gets no
    /// mark.
    /// </summary>
    private const int MostMarks = 6;
    private const float WidthFill = 812;

    private readonly Picture fillLine = new Picture(Kit.ArtOf("fill", Hue.Orange)).Named("Fill");
    private readonly BattleLineChest medalChest = BattleLineChest.Medal().Named("Wins");
    private readonly Label fought = Kit.Label(Theme.Caption with { Wrap = false }).Named("Fought");
    private readonly RowLayout contentHearts = Kit.Row(8).Named("Hearts");
    private readonly BattleLineChest[] chestTexts =
        [.. Enumerable.Range(0, MostMarks).Select(index => BattleLineChest.Chest().Named($"Mark{index}").Hidden())];

    public ProgressBattleReward()
    {
        // The 12 extra units leave a margin of 6 at each end of a full fill.
        var track = new Picture("kit/bar").Named("Track").Sized(WidthFill + 12, 44).At(Anchor.Bottom, y: 44)
            .Add(fillLine.Sized(0, 32).At(Anchor.Left, x: 6))
            .AddEach(chestTexts.Select(mark => mark.CenteredAt(Anchor.Left)));
        this.Named("PrizeLine").Sized(900, 290).Add(
            Kit.VioletCard().Stretched(),
            medalChest.At(Anchor.TopLeft, 30, -20),

            // The line moves on with every duel, won or lost, and says so beside the wins.
            fought.Sized(300, 48).At(Anchor.Top, 10, -40),
            contentHearts.Aligned(Anchor.Right).Sized(400, 80).At(Anchor.TopRight, -34, -24),
            track);
    }
}
