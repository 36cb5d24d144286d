/*
 * Describes the shop to its readers: free rewards, refresh times, chests, packs and runes. Chests
 * and rune packs come as models, which ShopData builds from its stored forms, while the ids refer
 * to definitions kept elsewhere.
 */
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Store;

/// <summary>What the shop offers, and how often.</summary>
public interface IShopData : IDarkEntityData, IBaseJsonValueInterface
{
    FreeShopRewards FreeRewards { get; }
    int TimeRefreshAdsChest { get; }
    int EmptyScrollsChestId { get; }
    int TimeRefreshRunes { get; }
    int CountAdsForChest { get; }
    int ManyAdsChestId { get; }
    int FreeChestId { get; }
    List<ShopChestModel> ShopChests { get; }
    List<HardPackData> DarkEnergyPacks { get; }
    List<RandomRunePackModel> RandomRunesPack { get; }
    List<int> PacksId { get; }
    List<RunePackModel> RunePacksId { get; }
    List<PackReal> PacksForReal { get; }
    bool IsCheckFreeChest(int idChest);
}
