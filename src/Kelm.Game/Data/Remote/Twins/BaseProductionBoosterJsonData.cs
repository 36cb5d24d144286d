/*
 * Carries one production booster's values, filled by property name; each marked member has its own
 * remote key.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="ProductionBoosterData"/>.</summary>
public sealed class BaseProductionBoosterJsonData : BaseEntityJsonValue, IProductionBoosterData
{
    /// <summary>
    /// Unmarked, so a remote value for it is ignored.
    /// </summary>
    public PlaceAds PlaceAds { get; set; }

    [UseConfig]
    public int Price { get; set; }

    [UseConfig]
    public int CountAdsMax { get; set; }

    [UseConfig]
    public int WorkTime { get; set; }

    [UseConfig]
    public int TimeReset { get; set; }

    [UseConfig]
    public int TimeAdd { get; set; }

    /// <summary>
    /// Taken as it comes: an empty remote text also replaces the stored one.
    /// </summary>
    [UseConfig]
    public string Description { get; set; } = "";

    [UseConfig]
    public float Value { get; set; }

    [UseConfig]
    public TypeBooster TypeBooster { get; set; }
}
