using Kelm.Game.Data.Records;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Boosts;

/// <summary>A discount, a speed-up or a jump forward in time.</summary>
public interface IProductionBoosterData : IDarkEntityData, IBaseJsonValueInterface
{
    int Price { get; }
    float Value { get; }
    TypeBooster TypeBooster { get; }
    int CountAdsMax { get; }
    string Description { get; }
    int WorkTime { get; }
    int TimeReset { get; }
    int TimeAdd { get; }
    PlaceAds PlaceAds { get; }
}
