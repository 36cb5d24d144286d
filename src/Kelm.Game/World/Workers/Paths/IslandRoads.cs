using Kelm.Game.Merge.Caves;
using Kelm.Game.World.Islands;

namespace Kelm.Game.World.Workers.Paths;

/// <summary>Every path of an island, laid out from its plan.</summary>
public sealed class IslandRoads : Component
{
    /// <summary>The room between two figures in a queue.</summary>
    private const float Spacing = 0.62f;

    /// <summary>Figures keep to one side of the road, so that those who meet pass each other.</summary>
    private const float Lane = 0.16f;

    private const float Stroll = 0.2f;
    private const float March = 0.6f;
    private const int RankSize = 4;
    private const int Ranks = 4;

    private static readonly Vector2 Fork = IslandPlan.Junction - new Vector2(Lane, 0);
    private static readonly Vector2 Homeward = IslandPlan.Junction + new Vector2(Lane, 0);
    private static readonly Vector2 Doorstep = IslandPlan.Door + new Vector2(Lane, -0.3f);

    /// <summary>Ground where a figure hides neither a cave nor another figure, the nearest to the junction first.</summary>
    private static readonly Vector2[] FreeGround =
    [
        new(0.45f, -0.95f), new(-0.3f, -1.05f), new(0.85f, 0.75f), new(-0.9f, 0.75f), new(0.55f, -2.3f), new(-0.2f, -2.35f),
        new(1.55f, 1), new(-1.6f, 1), new(2.85f, 0.85f), new(-2.85f, 0.7f), new(2.25f, 1.25f), new(3.45f, 1.2f),
    ];

    /// <param name="caves">The plots of the cave board; each is told its way home and its ways to the next plots.</param>
    public IslandRoads(IReadOnlyList<CellContainerCave> caves)
    {
        // The main paths come first: of several paths to one cave, a choice takes the earliest.
        List<ChibikPath> all = [.. caves.Select(MainPath)];
        var waiting = Array.ConvertAll(FreeGround, place => new ChibiPointStruct(place, false, place.X > 0) { Parent = Node });
        foreach (var path in all.Append(FromCastle))
            path.WaitingPlaces = waiting;

        for (var cell = 0; cell < caves.Count; cell++)
        {
            caves[cell].PathBack = WayBack(cell);
            caves[cell].PathFrom = [.. Neighbours(cell).Select(next => Link(cell, next, caves[next]))];
            all.AddRange([caves[cell].PathBack, .. caves[cell].PathFrom]);
        }

        All =
        [
            .. all, FromCastle, ToCastle, CompleteToCastle, ToPrepare, ToBackPortal, ToWeapon, ToWeaponBack,
            ToFightAttack, ToFightDefence, ToFightComplete, ToFightCompleteDefence,
            CastlePatrol1, CastlePatrol2, PatrolCenter, Patrol1, Patrol2,
        ];
        this.Named("Roads").AddEach(All);
    }

    /// <summary>Where an adept that is sent to the island appears.</summary>
    public static Vector2 Middle { get; } = new(0, -1.05f);

    /// <summary>Where the first adept finds its tools.</summary>
    public static Vector2 Tools { get; } = new(0.55f, -0.7f);

    public ChibikPath[] All { get; }

    public ChibikPath FromCastle { get; } = new(Road(IslandPlan.Door + new Vector2(-Lane, -0.1f), Fork));

    public ChibikPath ToCastle { get; } = new(Road(Homeward, Doorstep));

    /// <summary>It ends behind the door, where the building hides the figure.</summary>
    public ChibikPath CompleteToCastle { get; } = Open(1, Doorstep, IslandPlan.Door + new Vector2(0, 0.15f));

    public ChibikPath ToPrepare { get; } = Open(March, Middle + new Vector2(0, 0.1f), Fork + new Vector2(0.3f, 0), Fork);

    public ChibikPath ToBackPortal { get; } = new(Road(Fork, new(-0.9f, 0.7f), new(-2.2f, 0.95f), IslandPlan.Portal));

    public ChibikPath ToWeapon { get; } = Open(0.1f, Tools - new Vector2(0.5f, 0), Tools - new Vector2(0.3f, 0));

    public ChibikPath ToWeaponBack { get; } = Open(Stroll, Tools - new Vector2(0.4f, 0.1f), Middle);

    public ChibikPath ToFightAttack { get; } = Formation(-1.7f);

    public ChibikPath ToFightDefence { get; } = Formation(1.7f);

    public ChibikPath ToFightComplete { get; } = Formation(-0.45f);

    public ChibikPath ToFightCompleteDefence { get; } = Formation(0.45f);

    public ChibikPath CastlePatrol1 { get; } = Beat(new(-1.2f, 0.5f), new(-1.1f, 0.9f), new(-1, 0.8f));

    public ChibikPath CastlePatrol2 { get; } = Beat(new(1.2f, 0.5f), new(1.1f, 0.9f), new(1, 0.8f));

    public ChibikPath PatrolCenter { get; } = Beat(new(0, 0.8f), new(0, 0.6f));

    public ChibikPath Patrol1 { get; } = Beat(new(-0.8f, -0.5f), new(-3.2f, -0.4f), new(-2.5f, -1.7f), new(-0.8f, -1.7f));

    public ChibikPath Patrol2 { get; } = Beat(new(0.8f, -0.5f), new(0.8f, -1.7f), new(2.5f, -1.7f), new(3.2f, -0.4f));

    private static ChibikPath MainPath(CellContainerCave cave, int cell)
    {
        var (spot, road) = (IslandPlan.MiningSpot(cell), IslandPlan.RoadOf(cell) - Lane);
        Vector2 turn = new(Fork.X, road);

        // The junction itself is left out: no queue may stand where everyone passes.
        var way = Road(Fork, turn, spot with { Y = road }).Skip(1);
        return new(ToCave(cell, way, spot)) { Cell = cave, IsMainPath = true };
    }

    private static ChibikPath WayBack(int cell)
    {
        var (spot, road) = (IslandPlan.MiningSpot(cell), IslandPlan.RoadOf(cell));
        Vector2 turn = new(Homeward.X, road);
        return new(Road(spot with { Y = road }, turn, Homeward)) { IsLockQueue = true };
    }

    private static ChibikPath Link(int from, int to, CellContainerCave cave)
    {
        var (start, spot, road) = (IslandPlan.MiningSpot(from), IslandPlan.MiningSpot(to), IslandPlan.RoadOf(to));

        // A step aside from where a miner on the main path would stand.
        var stand = spot - new Vector2(0, 0.1f);
        return new(ToCave(to, Road(start with { Y = road }, spot with { Y = road }), stand)) { Cell = cave };
    }

    /// <summary>The nearest plot on either side along the same road.</summary>
    private static IEnumerable<int> Neighbours(int cell)
    {
        var row = Enumerable.Range(0, IslandPlan.Cells.Count)
            .Where(other => IslandPlan.RoadOf(other) == IslandPlan.RoadOf(cell))
            .OrderBy(other => IslandPlan.Cells[other].X)
            .ToList();
        return row.Where((_, place) => Math.Abs(place - row.IndexOf(cell)) == 1);
    }

    /// <summary>The road's last point gives way to the miner's place, at which it faces the cave.</summary>
    private static IEnumerable<ChibiPointStruct> ToCave(int cell, IEnumerable<ChibiPointStruct> road, Vector2 spot) =>
        [.. road.SkipLast(1), new(spot, mirrorChibik: IslandPlan.Cells[cell].X < spot.X)];

    /// <summary>A line through those corners, with a point wherever a queueing figure can stand.</summary>
    private static List<ChibiPointStruct> Road(params Vector2[] corners)
    {
        List<Vector2> places = [corners[0]];
        foreach (var corner in corners.Skip(1))
        {
            var from = places[^1];
            var steps = (int)MathF.Round(Vector2.Distance(from, corner) / Spacing);
            places.AddRange(Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, corner, (float)step / steps)));
        }

        return ChibikPath.Through(places);
    }

    private static ChibikPath Open(float speed, params Vector2[] places) =>
        new(ChibikPath.Through(places)) { FactorSpeed = speed, IsLockQueue = true };

    private static ChibikPath Beat(params Vector2[] places) => new(ChibikPath.Through(places)) { FactorSpeed = Stroll };

    /// <summary>Ranks that face the middle road. They fill from the last point, which is in the front rank.</summary>
    private static ChibikPath Formation(float frontX)
    {
        var places = Enumerable.Range(0, Ranks * RankSize).Reverse().Select(place =>
        {
            var (rank, file) = Math.DivRem(place, RankSize);
            var x = frontX + (Math.Sign(frontX) * ((rank * 0.7f) + (file % 2 * 0.25f)));
            return new ChibiPointStruct(new(x, -0.1f - (file * 0.55f)), mirrorChibik: frontX > 0);
        });
        return new(places) { FactorSpeed = March, IsMoveToNearFree = true };
    }
}
