/*
 * Decides for each part of the catalogue whether the game sees the asset or its remote twin. A
 * getter is given the asset and looks up the twin in root; while root is null, it returns the
 * asset. Single records go through GetValue, lists through GetArray pair by pair, and runes
 * through GetArrayGroup as a whole. CreateRoot and CreateService set the root that all of these
 * read.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Remote.Twins;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote;

public sealed partial class RemoteConfigData
{
    public List<IBuildingData> GetBuildings(List<IBuildingData> assets) => GetArray(assets, root?.Buildings);

    public List<IAdeptData> GetAdepts(List<IAdeptData> assets) => GetArray(assets, root?.Adepts);

    public List<ICardData> GetCards(List<ICardData> assets) => GetArray(assets, root?.Cards);

    public List<IPackData> GetPacks(List<IPackData> assets) => GetArray(assets, root?.Packs);

    public List<ICellData> GetCells(List<ICellData> assets) => GetArray(assets, root?.CellData);

    public List<IProductionBoosterData> GetProductionBoosters(List<IProductionBoosterData> assets) =>
        GetArray(assets, root?.ProductionBoosters);

    /// <summary>
    /// Runes arrive as one value, so the remote list replaces the assets outright and may differ in
    /// length; no IsDisableAccept switch is consulted here.
    /// </summary>
    public List<IRuneData> GetRunes(List<IRuneData> assets) => GetArrayGroup(assets, root?.Runes);

    public IAdsEntityData GetAdsData(IAdsEntityData asset) => GetValue(asset, root?.AdsData);

    public IRewardRewriterData GetRewriteReward(IRewardRewriterData asset) => GetValue(asset, root?.RewriteRewardJsonData);

    public IShopData GetShopData(IShopData asset) => GetValue(asset, root?.ShopData);

    public IOfflineData GetOfflineData(IOfflineData asset) => GetValue(asset, root?.OfflineJsonData);

    public IJumpEntityData GetJumpEvent(IJumpEntityData asset) => GetValue(asset, root?.JumpEventJsonData);

    public IBeginValues GetBeginValuesData(IBeginValues asset) => GetValue(asset, root?.BeginCurrencyValueJson);

    public ICastleEventData GetCastleEvent(ICastleEventData asset) => GetValue(asset, root?.CastleEventJsonData);

    public IArtifactEventData GetArtifactEvent(IArtifactEventData asset) => GetValue(asset, root?.ArtifactEventJsonData);

    public IInventorTowerData GetInventorEvent(IInventorTowerData asset) => GetValue(asset, root?.InventorEventJsonData);

    public IBattleEventData GetBattleEvent(IBattleEventData asset) => GetValue(asset, root?.BattleEventJsonData);

    public IFortuneData GetFortuneData(IFortuneData asset) => GetValue(asset, root?.FortuneData);

    public INotificationData GetNotificationData(INotificationData asset) => GetValue(asset, root?.NotificationData);

    public IBonusDrop GetBonusDropData(IBonusDrop asset) => GetValue(asset, root?.BonusDropJsonData);

    /// <summary>The service twin carries the switch that turns the others off, so no switch applies to it.</summary>
    public IServiceParam GetServiceParam(IServiceParam asset) => root?.ServiceJsonData ?? asset;

    /// <summary>
    /// The spread builds a new list, so a caller that changes the result leaves the root's own list
    /// as it was.
    /// </summary>
    private static List<T> GetArrayGroup<T>(List<T> assets, IReadOnlyList<T>? twins) => twins is null ? assets : [.. twins];

    /// <summary>
    /// Twins are matched by position, not by id, and Zip ends with the shorter list: the order and
    /// number of twins must follow the assets. Each pair is decided alone, so one list can mix
    /// assets and twins.
    /// </summary>
    private List<T> GetArray<T>(List<T> assets, IReadOnlyList<T>? twins)
        where T : class =>
        twins is null ? assets : [.. assets.Zip(twins, GetValue)];

    /// <summary>
    /// The asset wins in three cases: there is no twin, the twin's own switch is on, or the service
    /// twin's switch is on. With the service switch on, even a twin that accepts its values is
    /// passed over.
    /// </summary>
    private T GetValue<T>(T asset, T? twin)
        where T : class =>
        twin is null or BaseJsonValue { IsDisableAccept: true } || root is { ServiceJsonData.IsDisableAccept: true }
            ? asset
            : twin;
}
