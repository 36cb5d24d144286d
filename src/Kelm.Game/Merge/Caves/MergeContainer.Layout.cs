using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;
using Kelm.Game.Merge.Views;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Merge.Caves;

public sealed partial class MergeContainer
{
    private const int DustOrder = -1;
    private const int FlightOrder = 40;

    private readonly SortGroup raised = new() { Enabled = false };
    private readonly Picture flyIconQuestAdd = Kit.Icon("icons/star", 64).Named("QuestIcon").Hidden();
    private readonly Picture flyIconShovel = Kit.Icon("icons/shovel", 80).Named("ShovelIcon").Hidden();

    /// <param name="island">Whose caves these are.</param>
    /// <param name="cellPositions">Where the caves stand, in world units.</param>
    public MergeContainer(LocationObjectId island, IEnumerable<Vector2> cellPositions)
    {
        var rig = BoardResources.CaveRig(island);
        Caves = [.. cellPositions.Select(place => new CellContainerCave(rig).At(place.X, place.Y))];
        Field = new CellFieldCave(Caves).Named("CaveField").With(raised);
        this.Named("CaveBoard").Add(Field, Canvas.World(Vector2.Zero).Named("Icons").Add(flyIconQuestAdd, flyIconShovel));
    }

    public CellFieldCave Field { get; }

    public IReadOnlyList<CellContainerCave> Caves { get; }

    /// <summary>Draws the whole board at that order; at 0 or below, each cave sorts by itself again.</summary>
    public void MoveToTop(int sortingOrder) => (raised.SortingOrder, raised.Enabled) = (sortingOrder, sortingOrder > 0);

    /// <summary>A bought cave is tossed out of the building.</summary>
    private static ParabolicFly FlySlot()
    {
        var picture = new Sprite { SortingOrder = FlightOrder };
        picture.With(new ClipMachine(new Clip("Grow", 0.3f).First().Scale(picture, "OutQuad 0.2 1")));
        return new ParabolicFly(picture) { ArcHeight = 1.8f }.Named("BoughtCave").At(0, 2).Add(picture);
    }
}
