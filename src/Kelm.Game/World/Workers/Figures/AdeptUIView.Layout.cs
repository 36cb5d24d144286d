namespace Kelm.Game.World.Workers.Figures;

public sealed partial class AdeptUIView
{
    private const float LoadIconSize = 32;
    private const float LoadIconGap = 2;

    private const float LevelSize = 40;

    private readonly LevelBadge badge = new("1", Hue.Violet, LevelSize);
    private readonly Label capacityText = Kit.Label(Theme.Small with { Color = Theme.Gold, Wrap = false }).FitWidth();
    private readonly Sprite selectLine = new("workers/ring") { SortingOrder = -3, Enabled = false };
    private readonly Sprite selectCurrentLine = new("workers/ring-current") { SortingOrder = -2, Enabled = false };
    private readonly Component capacity;

    public AdeptUIView()
    {
        capacity = Kit.Row(LoadIconGap).Named("Load").At(0, 146).Add(Kit.Icon("icons/gold", LoadIconSize), capacityText.Named("LoadAmount")).Hidden();
        this.Named("Marks").Add(
            selectLine.Named("Partner"),
            selectCurrentLine.Named("Chosen"),
            Canvas.World(Vector2.Zero, order: 2).Named("Labels").Add(badge.Named("Level").At(0, -12), capacity));
    }
}
