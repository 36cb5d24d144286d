namespace Kelm.Game.Events.Dig;

/// <summary>Where the mounds of each level lie in the pit.</summary>
public static class DigFields
{
    private const float HalfStep = 0.95f;
    private const float BackRow = 0.85f;
    private const float RowStep = 1.5f;

    // Rows from the back to the front. A field needs a mound for each of its level's finds, and more for the medallion.
    private static readonly string[][] Plans =
    [
        ["  x x  ", " x x x ", "  x x  "],
        [" x x x ", "x     x", " x x x "],
        [" x x x ", "x x x x", " x x x "],
        ["x x x x", " x x x ", "x x x x"],
        ["x x x x", "x x x x", "x x x x"],
    ];

    /// <summary>In world units, in the order of the points' ids. Levels beyond the last plan share it.</summary>
    public static IEnumerable<Vector2> PlacesOf(int level) =>
        from row in Plans[Math.Min(level, Plans.Length - 1)].Index()
        from cell in row.Item.Index()
        where cell.Item == 'x'
        select new Vector2((cell.Index - (row.Item.Length / 2)) * HalfStep, BackRow - (row.Index * RowStep));

    public static Node Build(int level) =>
        new Node("Field").AddEach(PlacesOf(level).Select((place, id) => new ShovelPoint(id).At(place.X, place.Y)));
}
