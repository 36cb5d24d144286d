using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Store;

/// <summary>The four free packs: what each gives, and how often.</summary>
public readonly record struct FreeShopRewards(
    [property: Positive] int TimeRefresh,
    int TimeCoinsFor,
    int CountCrystal,
    int CountDarkEnergy,
    [property: Positive] int CountAds);
