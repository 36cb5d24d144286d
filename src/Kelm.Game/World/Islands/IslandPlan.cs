namespace Kelm.Game.World.Islands;

/// <summary>Where things stand on an island, in world units from the middle of its grass.</summary>
public static class IslandPlan
{
    public const int GroundOrder = -20;
    public const int PropsOrder = -10;
    public const int LabelsOrder = 100;

    /// <summary>
    /// A figure's level and load, over the figures around it and whatever lies dropped on the ground, which sorts at
    /// 50 and a little over.
    /// </summary>
    public const int FigureMarksOrder = 60;

    /// <summary>A cave's level and what is left in it, over all that walks or lies in front of the cave.</summary>
    public const int CaveSignsOrder = 70;

    public const float BackRoadY = -0.25f;
    public const float FrontRoadY = -1.85f;

    /// <summary>The building's door, where the middle road begins.</summary>
    public static readonly Vector2 Door = new(0, 1.3f);

    /// <summary>Where the middle road crosses the back road.</summary>
    public static readonly Vector2 Junction = new(0, BackRoadY);

    public static readonly Vector2 Portal = new(-2.9f, 1.4f);

    /// <summary>The walkable top, which is also where a token can be thrown.</summary>
    public static readonly Vector2 GrassSize = new(9.8f, 5.2f);

    /// <summary>The foot of each cave, in board order: the nearest to the door come first.</summary>
    public static IReadOnlyList<Vector2> Cells { get; } =
    [
        new(-2, 0.2f), new(2, 0.2f), new(-1.35f, -1.4f), new(1.35f, -1.4f),
        new(-3.75f, 0.2f), new(3.75f, 0.2f), new(-3.1f, -1.4f), new(3.1f, -1.4f),
    ];

    /// <summary>
    /// Free ground for a barrel and for what falls out of it: the middle road, the gaps beside it and the rims beyond the
    /// outer front caves, clear of every cave and of its level and count.
    /// </summary>
    public static IReadOnlyList<Vector2> DropPoints { get; } =
    [
        new(0, -1), new(0, -2.1f), new(-0.6f, 0.7f), new(0.6f, 0.7f),
        new(-0.6f, -0.15f), new(0.6f, -0.15f), new(-4.4f, -1.6f), new(4.4f, -1.6f),
    ];

    /// <summary>The height of the road that passes a cell.</summary>
    public static float RoadOf(int cell) => Cells[cell].Y > BackRoadY ? BackRoadY : FrontRoadY;

    /// <summary>
    /// Where a miner stands: beside the cave, on the side of the middle road, or for an outer cave on the side of the
    /// island's rim. Between two caves of a row it would stand on the level of the inner one.
    /// </summary>
    public static Vector2 MiningSpot(int cell) => Cells[cell] + new Vector2(0.8f * MinerSide(Cells[cell]), -0.25f);

    /// <summary>The side of a cave on which its miner stands, -1 or 1 as the x axis runs; its level goes on the other.</summary>
    public static int MinerSide(Vector2 foot)
    {
        var outward = Math.Sign(foot.X);
        foreach (var other in Cells)
        {
            var isInward = Math.Sign(other.X) == outward && MathF.Abs(other.X) < MathF.Abs(foot.X) - 0.01f;
            if (isInward && MathF.Abs(other.Y - foot.Y) < 0.01f)
                return outward;
        }

        return -outward;
    }
}
