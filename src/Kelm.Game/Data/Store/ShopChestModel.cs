namespace Kelm.Game.Data.Store;

/// <summary>A chest that is sold for crystals or for an advertisement.</summary>
public readonly record struct ShopChestModel(int IDChest, int PriceOpen, bool IsOpenByAds);
