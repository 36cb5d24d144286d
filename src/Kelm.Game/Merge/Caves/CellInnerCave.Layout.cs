using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Merge.Caves;

public sealed partial class CellInnerCave
{
    private const int PlotOrder = -3;
    private const int HaloOrder = -2;
    private const int SignOrder = 20;
    private const int EffectOrder = 30;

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
        signLevel = Canvas.World(Vector2.Zero, order: SignOrder).Named("Sign").Hidden()
            .Add(levelMark.Add(progressSlotRadial.Scaled(0.84f), badge), currentResources.At(0, -32)).Node;
        piece = new MovingPartCave(rig, partnerHalo, replaceHalo).Add(signLevel);

        this.Named("Inner").Add(
            closedState = new Sprite("boards/closed-plot").Named("Closed").Hidden().Node,
            mainState = Kit.Box("Open").Add(plot, partnerHalo, replaceHalo, piece),
            speedUpEffect.At(0, 0.5f),
            effectLastTap.At(0, 0.7f),
            MergeEffect.Sorted(SortingLayer.Default, EffectOrder).At(0, 0.45f));
        this.With(
            heightPosition = new HeightPositionObject(closedState, mainState),
            animCell = new ClipMachine(
                new Clip(StartTap, 0.3f).Scale(plot, "1 1.25 0.95 1"),
                new Clip(Tap, 0.2f).Scale(plot, "1 1.12 1")));
    }

    /// <summary>Miners stand on the side towards the middle of the island, so the level goes on the other.</summary>
    private void PlaceLevelMark(Node cell) => levelMark.At(cell.Position.X < 0 ? -52 : 52, 14);

    private static Sprite Halo(string name, Color color) =>
        new Sprite("boards/halo") { SortingOrder = HaloOrder, Color = color }.Named(name).At(0, 0.04f).Hidden();
}
