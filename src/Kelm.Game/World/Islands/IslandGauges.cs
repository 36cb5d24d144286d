namespace Kelm.Game.World.Islands;

/// <summary>Where the gauges hang over an island, in pixels from the middle of its grass.</summary>
public sealed record IslandGauges(Vector2 Capacity, Vector2 StorageRate, Vector2 Adepts, Vector2 AdeptRate)
{
    /// <summary>Just above a building of the usual height.</summary>
    public static IslandGauges OverRoof { get; } = new(new(235, 560), new(290, 485), new(-280, 560), new(-280, 485));
}
