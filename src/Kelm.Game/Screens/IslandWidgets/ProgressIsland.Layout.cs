namespace Kelm.Game.Screens.IslandWidgets;

public sealed partial class ProgressIsland
{
    private static readonly TextStyle Text = Theme.Caption with { Size = 28, Wrap = false };

    private readonly FillBar bar = Kit.Bar(Hue.Green);
    private readonly Label islandName = Kit.Label(Text).Named("IslandName");
    private readonly Label progressText = Kit.Label(Text).Named("CaveCount").Tinted(Theme.Gold);
    private readonly Label islandNumberText = Kit.Label(Theme.Small).Sized(60, 36);
    private readonly Label islandNextNumberText = Kit.Label(Theme.Small).Sized(60, 36);
    private readonly Picture iconCave = Kit.Icon("icons/cave", 92);
    private readonly Picture nextIslandImage = Kit.Icon("icons/star", 80);

    public ProgressIsland() => this.Sized(580, 54).Add(
        bar.Stretched(),
        Kit.Row(12).Stretched(44, 0, 44, 0).Add(islandName.FitWidth(), progressText.FitWidth()),
        iconCave.CenteredAt(Anchor.Left, -4, 16),
        nextIslandImage.CenteredAt(Anchor.Right, 4, 14),
        islandNumberText.CenteredAt(Anchor.Left, -4, -20),
        islandNextNumberText.CenteredAt(Anchor.Right, 4, -20));
}
