/*
 * Range marks hold the times to at most thirty days and the factors to at most 1000, all above 0,
 * except that MinTime may also be 0.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of offline earnings.</summary>
public sealed class OfflineData : DefaultEntityData, IOfflineData
{
    [Means(Meaning.Time)]
    public int MaxTime { get; set; }

    [Means(Meaning.Factor)]
    public float FactorCrystal { get; set; }

    [Means(Meaning.Factor)]
    public float FactorAds { get; set; }

    public int PriceCrystal { get; set; }

    [Means(Meaning.Time, IsOptional = true)]
    public int MinTime { get; set; }
}
