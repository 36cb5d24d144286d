using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The limits and the multipliers of offline earnings.</summary>
public interface IOfflineData : IDarkEntityData
{
    int MaxTime { get; }
    int MinTime { get; }
    float FactorCrystal { get; }
    int PriceCrystal { get; }
    float FactorAds { get; }
}
