/*
 * Builds the bar, the row of labels over it and the button at its right end, before any island is
 * known. OnStart later writes the names, numbers and pictures, and UpdateProgress the count and
 * the fill. The bar ends 168 short of the right edge, which leaves the 164-wide button a gap of 4.
 */
namespace Kelm.Game.Screens.IslandWidgets;

public sealed partial class ProgressIsland
{
    private static readonly TextStyle Text = Theme.Caption with { Size = 28, Wrap = false };

    /// <summary>
    /// Filled by the share mined out: 3 of 12 caves gives 0.25, and a goal of zero a full bar.
    /// </summary>
    private readonly FillBar bar = Kit.Bar(Hue.Green);
    private readonly Label islandName = Kit.Label(Text).Named("IslandName");
    private readonly Label progressText = Kit.Label(Text).Named("CaveCount").Tinted(Theme.Gold);
    private readonly Label islandNumberText = Kit.Label(Text).Named("IslandNumber").Tinted(Theme.Lilac);
    /// <summary>
    /// While this is disabled, TellWhatOpensNext ignores taps.
    /// </summary>
    private readonly Label islandNextNumberText = Kit.Label(Text).Named("NextNumber").Tinted(Theme.Lilac);
    private readonly Picture iconCave = Kit.Icon("icons/cave", 52);
    private readonly Picture nextIslandImage = Kit.Icon("icons/star", 68);

    // It reads from left to right: this island, its caves mined out, and the island that they lead to.
    public ProgressIsland() => this.Sized(940, 56).Add(
        bar.Stretched(0, 0, 168, 0),
        Kit.Row(10).Stretched(24, 0, 192, 0).Add(
            islandNumberText.FitWidth(), islandName.FitWidth(), iconCave, progressText.FitWidth()),
        new Button().Named("ToNextIsland").Sized(164, 56).At(Anchor.Right).OnClick(TellWhatOpensNext).Add(
            new Picture("kit/pill") { SliceScale = 0.875f }.Stretched().Tappable(),
            Kit.Icon("icons/arrow", 30).CenteredAt(Anchor.Left, 28),
            islandNextNumberText.Sized(48, 40).CenteredAt(Anchor.Left, 70),
            nextIslandImage.CenteredAt(Anchor.Right, -38, 4)));
}
