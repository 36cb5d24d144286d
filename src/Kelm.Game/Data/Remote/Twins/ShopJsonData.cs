/*
 * Gathers the shop's refresh times, chest ids and pack lists, each replaceable by a remote value,
 * and answers whether a chest is the free one. The lists start empty, so they can be walked before
 * any value is set.
 */
using Kelm.Game.Data.Store;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="ShopData"/>.</summary>
public sealed class ShopJsonData : BaseEntityJsonValue, IShopData
{
    [UseConfig]
    public FreeShopRewards FreeRewards { get; set; }

    [UseConfig]
    public int TimeRefreshAdsChest { get; set; }

    [UseConfig]
    public int TimeRefreshRunes { get; set; }

    [UseConfig]
    public int CountAdsForChest { get; set; }

    [UseConfig]
    public int ManyAdsChestId { get; set; }

    [UseConfig]
    public int FreeChestId { get; set; }

    [UseConfig]
    public List<ShopChestModel> ShopChests { get; set; } = [];

    [UseConfig]
    public List<PackReal> PacksForReal { get; set; } = [];

    [UseConfig]
    public List<HardPackData> DarkEnergyPacks { get; set; } = [];

    [UseConfig]
    public List<int> PacksId { get; set; } = [];

    [UseConfig]
    public List<RunePackModel> RunePacksId { get; set; } = [];

    [UseConfig]
    public List<RandomRunePackModel> RandomRunesPack { get; set; } = [];

    [UseConfig]
    public int EmptyScrollsChestId { get; set; }

    /// <summary>
    /// Reads FreeChestId at the time of the call, so a replaced id counts at once: with FreeChestId
    /// 7, 7 gives true and 8 false.
    /// </summary>
    public bool IsCheckFreeChest(int idChest) => idChest == FreeChestId;
}
