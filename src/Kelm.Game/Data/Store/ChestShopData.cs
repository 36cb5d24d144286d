using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Store;

/// <summary>The stored form of a <see cref="ShopChestModel"/>.</summary>
public readonly record struct ChestShopData([property: Link<ChestData>] int ChestData, int PriceOpen, bool IsOpenByAds);
