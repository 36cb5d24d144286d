using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of offline earnings.</summary>
public sealed class OfflineData : DefaultEntityData, IOfflineData
{
    [Positive]
    public int MaxTime { get; set; }

    public float FactorCrystal { get; set; }

    public float FactorAds { get; set; }

    public int PriceCrystal { get; set; }

    public int MinTime { get; set; }
}
