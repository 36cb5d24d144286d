using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Store;

/// <summary>A chest that is sold for crystals or for an advertisement.</summary>
public readonly record struct ShopChestModel(
    [property: Link<ChestData>] int IDChest,
    int PriceOpen,
    bool IsOpenByAds);
