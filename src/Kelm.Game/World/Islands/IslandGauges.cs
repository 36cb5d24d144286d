namespace Kelm.Game.World.Islands;

/// <summary>Where the gauges hang over an island, in pixels from the middle of its grass.</summary>
public sealed record IslandGauges(Vector2 Capacity, Vector2 Adepts)
{
    /// <summary>Just above a building of the usual height.</summary>
    public static IslandGauges OverRoof { get; } = new(new(218, 505), new(-245, 505));
}
