/*
 * Adds the castle event's prices and stages to the shared event twin.
 */
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="CastleEventData"/>.</summary>
public sealed class CastleEventJsonData : BaseEventJsonData, ICastleEventData
{
    /// <summary>
    /// Unmarked, so it stays as stored.
    /// </summary>
    public int EmptyChestId { get; set; }

    [UseConfig]
    public int AddPerUpgradeBuilding { get; set; }

    [UseConfig]
    public int PriceContinue { get; set; }

    [UseConfig]
    public float FactorPriceContinue { get; set; }

    [UseConfig]
    public int FirstLoseStage { get; set; }

    /// <summary>
    /// One key covers the list, so changing one stage means sending them all.
    /// </summary>
    [UseConfig]
    public List<StageCastleJson> Stages { get; set; } = [];
}
