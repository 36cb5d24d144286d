/*
 * Builds the node tree of a plot: an open and a closed state of which SetClose shows one, with the
 * effects beside them. The cave piece, its halos and the ground lie in the open state. The sign
 * with level and amount hangs on the piece, and its final place is set only in PlaceLevelMark,
 * once the cell is known.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Merge.Caves;

public sealed partial class CellInnerCave
{
    /// <summary>
    /// The halo's higher order draws it over the plot, and the effects come above both.
    /// </summary>
    private const int PlotOrder = -3;
    private const int HaloOrder = -2;
    private const int EffectOrder = 30;
    private const float AmountY = -32;
    private const float AmountLean = 16;

    // The badge with the ring of the mining progress round it.
    private const float LevelMarkSize = 52;

    private readonly MovingPartCave piece;
    private readonly Node mainState;
    private readonly Node closedState;
    private readonly Node signLevel;
    private readonly Node levelMark = Kit.Box("Level");
    private readonly Label countText;
    private readonly Label currentResources;
    private readonly ProgressSlotRadial progressSlotRadial = new ProgressSlotRadial().Hidden();
    private readonly Effect speedUpEffect = Effects.Sparkle(130, 110).Sorted(SortingLayer.Default, EffectOrder).Hidden();
    private readonly Effect effectLastTap = Effects.Strike(Theme.Gold).Sorted(SortingLayer.Default, EffectOrder);
    private readonly ClipMachine animCell;
    private readonly HeightPositionObject heightPosition;

    public CellInnerCave(string rig)
    {
        var plot = new Sprite("boards/plot") { SortingOrder = PlotOrder }.Named("Plot");
        var (partnerHalo, replaceHalo) = (Halo("Partner", Theme.Cream), Halo("Replace", Theme.Blue));
        var badge = Kit.Badge(size: 44);
        countText = badge.Label;
        currentResources = Kit.Label(Theme.Small with { Color = Theme.Gold, Wrap = false }).Named("Resource").Sized(150, 36);
        // Only the node is kept, since later code does no more than show or hide the sign. It
        // starts hidden, and SetEmptyState brings it out.
        signLevel = Canvas.World(Vector2.Zero, order: IslandPlan.CaveSignsOrder).Named("Sign").Hidden()
            .Add(levelMark.Add(progressSlotRadial.Scaled(0.84f), badge), currentResources.At(0, AmountY)).Node;
        // As a child of the piece, the sign travels with the cave when it is dragged. The halos
        // are handed over but stay children of the open state, so they remain on the plot.
        piece = new MovingPartCave(rig, partnerHalo, replaceHalo).Add(signLevel);

        this.Named("Inner").Add(
            closedState = new Sprite("boards/closed-plot").Named("Closed").Hidden().Node,
            mainState = Kit.Box("Open").Add(plot, partnerHalo, replaceHalo, piece),
            speedUpEffect.At(0, 0.5f),
            effectLastTap.At(0, 0.7f),
            MergeEffect.Sorted(SortingLayer.Default, EffectOrder).At(0, 0.45f));
        // Both states are given to the height component, so that it covers the plot open or
        // closed. The tap clips scale only the ground sprite, not the cave or its sign.
        this.With(
            heightPosition = new HeightPositionObject(closedState, mainState),
            animCell = new ClipMachine(
                new Clip(StartTap, 0.3f).Scale(plot, "1 1.25 0.95 1"),
                new Clip(Tap, 0.2f).Scale(plot, "1 1.12 1")));
    }

    /// <summary>
    /// The level goes on the side away from the miner, where no figure stands to hide it, and the amount leans that way
    /// too, clear of the miner's own level at his feet.
    /// </summary>
    private void PlaceLevelMark(Node cell)
    {
        // A side of 1 puts the level at x -52 and the amount at -16, and a side of -1 mirrors them
        // to 52 and 16.
        var side = IslandPlan.MinerSide(cell.Position);
        levelMark.At(-52 * side, 14);
        currentResources.At(-AmountLean * side, AmountY);
    }

    private static Sprite Halo(string name, Color color) =>
        new Sprite("boards/halo") { SortingOrder = HaloOrder, Color = color }.Named(name).At(0, 0.04f).Hidden();
}
