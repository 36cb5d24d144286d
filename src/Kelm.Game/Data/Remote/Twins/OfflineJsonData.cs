/*
 * Carries the time limits, factors and crystal price of the offline settings as plain values, each
 * marked UseConfig so that a remote value may replace it.
 */
using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="OfflineData"/>.</summary>
public sealed class OfflineJsonData : BaseEntityJsonValue, IOfflineData
{
    [UseConfig]
    public int MaxTime { get; set; }

    [UseConfig]
    public int MinTime { get; set; }

    [UseConfig]
    public float FactorCrystal { get; set; }

    [UseConfig]
    public float FactorAds { get; set; }

    [UseConfig]
    public int PriceCrystal { get; set; }
}
