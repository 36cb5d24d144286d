/*
 * Puts together the spawner's part of the scene: the caves, the roads, the two tools lying on the
 * ground, the node that holds the figures, and a canvas with the icons that fly after a merge. The
 * tools and icons start hidden, and the tutorial and merging code bring them out when needed.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Merge.Caves;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

public partial class ChibikSpawner
{
    private const int PuffOrder = 30;

    private readonly Picture flyIconSilver = Kit.Icon("icons/silver", 80).Named("MergeSilver").Hidden();
    private readonly Picture flyIconThunder = Kit.Icon("icons/thunder", 80).Named("MergeThunder").Hidden();
    private readonly Sprite weaponToPickUp = PickUp("workers/pickaxe", "Pickaxe", new(0.15f, -0.05f));
    private readonly Sprite bagToPickUp = PickUp("workers/sack", "Sack", new(0.55f, 0.15f));

    public ChibikSpawner(LocationObjectId island)
    {
        // The caves come first, because the roads are built from them.
        MergeContainer = new MergeContainer(island, IslandPlan.Cells);
        Roads = new IslandRoads(MergeContainer.Caves);
        poolAdepts = new PoolAdepts(ParentChibiks);
        // Kept as one delegate, so that each cave visit adds and removes the same handler.
        processAdeptWork = ProcessAdeptWork;
        this.Named("Workers").Add(
            MergeContainer,
            Roads,
            weaponToPickUp,
            bagToPickUp,
            ParentChibiks,
            Canvas.World(Vector2.Zero).Named("Icons").Add(flyIconSilver, flyIconThunder));
    }

    public MergeContainer MergeContainer { get; }

    public IslandRoads Roads { get; }

    /// <summary>It stands at the island's front edge; two units above it is the open ground in the middle.</summary>
    public Node ParentChibiks { get; } = new Node("Figures").At(0, -2.6f);

    private static Sprite PickUp(string art, string name, Vector2 offset)
    {
        var place = IslandRoads.Tools + offset;
        var item = new Sprite(art).Named(name).At(place.X, place.Y).Hidden();
        return item.With(new HeightPositionObject(item.Node));
    }

    private void Puff(AdeptView figure)
    {
        // Played on the spawner and not on the figure, for MoveToBackPortal removes the figure
        // right after its puff. A kept spawner, or a figure out of view, makes none.
        if (figure.IsView && !isKept)
            Effects.Poof().Sorted(SortingLayer.Default, PuffOrder).Scaled(0.7f).PlayOnce(this, figure.Node.ToWorld(new(0, 0.4f)));
    }
}
