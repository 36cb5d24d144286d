using Kelm.Game.World.Islands;

namespace Kelm.Game.World.Workers.Figures;

public sealed partial class AdeptUIView
{
    private const float LoadIconSize = 32;
    private const float LoadIconGap = 2;

    private const float LevelSize = 40;

    /// <summary>A level that steps aside moves by its own width and a little more, so that the two stand apart.</summary>
    private const float LevelStep = LevelSize + 6;

    private const float LevelSlideSeconds = 0.15f;

    private const float LevelY = -12;

    private readonly LevelBadge badge = new("1", Hue.Violet, LevelSize);
    private readonly Node levelHome = new Node("LevelHome").At(0, LevelY);
    private readonly Label capacityText = Kit.Label(Theme.Small with { Color = Theme.Gold, Wrap = false }).FitWidth();
    private readonly Sprite selectLine = new("workers/ring") { SortingOrder = -3, Enabled = false };
    private readonly Sprite selectCurrentLine = new("workers/ring-current") { SortingOrder = -2, Enabled = false };
    private readonly Component capacity;

    // Out of the figure's own place in the drawing order: a figure in front, or a prize dropped at its feet, would hide it.
    private readonly Canvas marks = new()
    {
        SortingLayer = SortingLayer.Default,
        SortingOrder = IslandPlan.FigureMarksOrder,
        IsBesideGroup = true,
        Node = { Scale = new(1 / Camera.PixelsPerUnit) },
    };

    public AdeptUIView()
    {
        capacity = Kit.Row(LoadIconGap).Named("Load").At(0, 146).Add(Kit.Icon("icons/gold", LoadIconSize), capacityText.Named("LoadAmount")).Hidden();
        this.Named("Marks").Add(
            selectLine.Named("Partner"),
            selectCurrentLine.Named("Chosen"),
            marks.Named("Labels").Add(levelHome, badge.Named("Level").At(0, LevelY), capacity));
    }
}
