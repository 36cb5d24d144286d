/*
 * Joins the stored records, the remote configuration and the locale data into one catalogue that
 * the rest of the game reads. The constructor keeps the stored set in Assets and builds
 * RemoteConfig around it. A getter for a tunable record hands the stored value to the matching
 * RemoteConfig method and returns what that gives, while chests, quests, offers and a few others
 * come straight from Assets. ResourceLoader and Tutorials are supplied from outside after
 * construction, so code that uses them depends on the start-up having set them.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Data;

/// <summary>The catalogue of all static definitions. Its getters lay the remote values over the stored records.</summary>
public sealed partial class MainGameData
{
    public MainGameData(DefinitionSet assets)
    {
        // Assets is set first because the next line passes this half-built catalogue to
        // RemoteConfigData, which would find null there if the two lines were swapped.
        Assets = assets;
        RemoteConfig = new RemoteConfigData(this, assets.RemoteConfig);
    }

    /// <summary>The records as they are stored, without any remote value.</summary>
    public DefinitionSet Assets { get; }

    public RemoteConfigData RemoteConfig { get; }

    /// <summary>Scenes are code and not content, so the start-up supplies their loader.</summary>
    public ResourceLoader ResourceLoader { get; set; } = null!;

    /// <summary>The tutorial graphs, which have a loader of their own.</summary>
    public List<GameTutorialGraphData> Tutorials
    {
        get;
        set
        {
            // The check runs before the assignment, so if it throws, the previous list stays in
            // place. The initial empty list goes straight to the backing field and does not pass
            // through this check.
            IdRules.RequireFree(value, Assets, "tutorials");
            field = value;
        }
    } = [];

    /// <summary>
    /// The spread builds a new collection typed by the interface, so the remote layer is not given
    /// the stored list itself. The work is repeated at each read, so a loop should read the
    /// property once and keep the result.
    /// </summary>
    public List<IBuildingData> Buildings => RemoteConfig.GetBuildings([.. Assets.Buildings]);

    public List<IAdeptData> AdeptDatas => RemoteConfig.GetAdepts([.. Assets.AdeptDatas]);

    public List<ICellData> CellData => RemoteConfig.GetCells([.. Assets.CellData]);

    public List<ICardData> Cards => RemoteConfig.GetCards([.. Assets.Cards]);

    public List<IPackData> Packs => RemoteConfig.GetPacks([.. Assets.Packs]);

    public List<IProductionBoosterData> ProductionBoosters => RemoteConfig.GetProductionBoosters([.. Assets.ProductionBoosters]);

    public List<IRuneData> Runes => RemoteConfig.GetRunes([.. Assets.Runes]);

    public IShopData ShopData => RemoteConfig.GetShopData(Assets.ShopData);

    public IOfflineData OfflineData => RemoteConfig.GetOfflineData(Assets.OfflineData);

    public IAdsEntityData AdsData => RemoteConfig.GetAdsData(Assets.AdsData);

    public IFortuneData FortuneData => RemoteConfig.GetFortuneData(Assets.FortuneData);

    public IBonusDrop BonusDrop => RemoteConfig.GetBonusDropData(Assets.BonusDropData);

    public IRewardRewriterData RewriteData => RemoteConfig.GetRewriteReward(Assets.RewriteData);

    public IBeginValues BeginCurrencyValue => RemoteConfig.GetBeginValuesData(Assets.BeginCurrencyValue);

    public INotificationData NotificationData => RemoteConfig.GetNotificationData(Assets.NotificationData);

    public IJumpEntityData JumpEventData => RemoteConfig.GetJumpEvent(Assets.JumpEventData);

    public ICastleEventData CastleEventData => RemoteConfig.GetCastleEvent(Assets.CastleEventData);

    public IArtifactEventData ArtifactEventData => RemoteConfig.GetArtifactEvent(Assets.ArtifactEventData);

    public IBattleEventData BattleEventData => RemoteConfig.GetBattleEvent(Assets.BattleEventData);

    public IInventorTowerData InventorTowerData => RemoteConfig.GetInventorEvent(Assets.InventorTowerEventData);

    public IServiceParam ServiceData => RemoteConfig.GetServiceParam(Assets.ServiceData);

    /// <summary>
    /// Copied at each read and without a remote layer: adding to or removing from the returned list
    /// does not reach Assets.
    /// </summary>
    public List<IChestData> Chests => [.. Assets.Chests];

    public List<IContextFingerData> ContextFingers => [.. Assets.ContextFingers];

    public List<IOfferData> Offers => [.. Assets.Offers];

    /// <summary>
    /// Passed on just as Assets gives it, without the copy that Chests and Offers make, so callers
    /// should treat it as read-only.
    /// </summary>
    public List<QuestData> QuestDatas => Assets.QuestDatas;

    public List<AdeptMergeData> AdeptMerges => Assets.AdeptMerges;

    public WareHouse WareHouse => Assets.WareHouse;

    public RewardPresent RewardPresent => Assets.RewardPresent;

    public LocationDescriptor LocationDescriptor => Assets.LocationDescriptor;

    /// <summary>The names of the battle event's opponents, one a line.</summary>
    public string Nicks => string.Join('\n', Assets.Nicks);

    public List<DefaultAnalyticData> Analytics { get; set; } = [];

    public string SaveSalt => SaveSettings.Current.PlayerSalt;

    public LocaleData LocaleData => FindLocaleData();

    /// <summary>Reads and checks the game's own definitions. Each call gives a catalogue of its own.</summary>
    public static MainGameData Load() => new(DefinitionLoader.Load(ContentFolder.Root));

    /// <summary>
    /// Taken from LocaleData.Instance and not from Assets, so the answer does not depend on which
    /// catalogue is asked.
    /// </summary>
    public LocaleData FindLocaleData() => LocaleData.Instance;
}
