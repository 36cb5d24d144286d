using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Store;

/// <summary>The four free packs: what each gives, and how often.</summary>
public readonly record struct FreeShopRewards(
    [property: Means(Meaning.Time)] int TimeRefresh,
    [property: Means(Meaning.Time)] int TimeCoinsFor,
    int CountCrystal,
    int CountDarkEnergy,
    [property: Positive] int CountAds);
