/*
 * Stores the shop definition and presents it as IShopData. Chests and rune packs are stored in
 * forms of their own, which explicit interface properties turn into models at each read; the
 * remaining members are served as they are. The ConvertValue attributes name the converter for a
 * value, and the Link attributes name the kind of definition that an id must refer to.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Store;

/// <summary>The stored definition of the shop.</summary>
public sealed class ShopData : DefaultEntityData, IShopData
{
    public FreeShopRewards FreeRewards { get; set; }

    [Means(Meaning.Time)]
    public int TimeRefreshAdsChest { get; set; }

    [Means(Meaning.Time)]
    public int TimeRefreshRunes { get; set; }

    [Positive]
    public int CountAdsForChest { get; set; }

    [ConvertValue(typeof(ConvertShopChestModel))]
    public List<ChestShopData> ShopChests { get; set; } = [];

    [Link<ChestData>]
    [ConvertValue(typeof(ConvertDarkEntityData))]
    public int ManyAdsChestId { get; set; }

    [Link<ChestData>]
    [ConvertValue(typeof(ConvertDarkEntityData))]
    public int FreeChestId { get; set; }

    /// <summary>
    /// The only chest link here that is optional, so the shop may do without this chest.
    /// </summary>
    [Link<ChestData>(IsOptional = true)]
    [ConvertValue(typeof(ConvertDarkEntityData))]
    public int EmptyScrollsChestId { get; set; }

    /// <summary>
    /// Handed out through the interface as this same list, so a change made by a reader changes the
    /// definition.
    /// </summary>
    public List<PackReal> PacksForReal { get; set; } = [];

    public List<PackReview> PacksPreview { get; set; } = [];

    public List<HardPackData> DarkEnergyPacks { get; set; } = [];

    [Link<PackData>]
    [ConvertValue(typeof(ConvertDarkEntityArrayData<PackData>))]
    public List<int> PacksId { get; set; } = [];

    [ConvertValue(typeof(ConvertEntityArray<ShopRunePackConvert, RunePackModelData>))]
    public List<RunePackModelData> RunePacksId { get; set; } = [];

    [ConvertValue(typeof(ConvertEntityArray<ShopRandomRunePackConvert, RandomRunePackData>))]
    public List<RandomRunePackData> RandomRunesPack { get; set; } = [];

    List<ShopChestModel> IShopData.ShopChests =>
        ShopChests.ConvertAll(chest => new ShopChestModel(chest.ChestData, chest.PriceOpen, chest.IsOpenByAds));

    /// <summary>
    /// A copy, so a reader may reorder or shorten it without touching the stored ids.
    /// </summary>
    List<int> IShopData.PacksId => [.. PacksId];

    /// <summary>
    /// Each read makes new models with an empty AlreadyBuyRunes, so a caller must hold on to its
    /// model to keep the turns. IdRunes is copied, but Chance is the stored list itself.
    /// </summary>
    List<RunePackModel> IShopData.RunePacksId =>
        RunePacksId.ConvertAll(pack => new RunePackModel([.. pack.IdRunes], pack.Chance, pack.IDPack));

    /// <summary>
    /// Builds new models here too, with the stored Id becoming IdPack.
    /// </summary>
    List<RandomRunePackModel> IShopData.RandomRunesPack => RandomRunesPack.ConvertAll(
        pack => new RandomRunePackModel([.. pack.IdRunes], pack.Chance, pack.Price, pack.NamePack, pack.Id));

    public bool IsCheckFreeChest(int idChest) => idChest == FreeChestId;
}
