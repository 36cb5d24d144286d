/*
 * Gathers the game's definitions in one object, with lists for kinds that have many records and
 * single objects for the rest. Property names tie the set to the files, so renaming one means
 * changing the files too. ReplaceValue pairs a member with the group type of its remote values.
 * Lists and most single objects start out empty instead of null, so a reader can walk them even if
 * no file fills them; the members declared nullable have to be tested first.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Remote.Groups;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data;

/// <summary>Everything that the files under content/definitions hold. Their top-level members are these properties.</summary>
public sealed class DefinitionSet
{
    /// <summary>The content folder that the set was read from.</summary>
    public string Folder { get; internal init; } = ContentFolder.Root;

    /// <summary>Every record that the files gave, with its place in them.</summary>
    public IReadOnlyList<StoredRecord> Records { get; internal init; } = [];

    [ReplaceValue(typeof(IslandsGroup))]
    public List<BuildingData> Buildings { get; set; } = [];

    /// <summary>
    /// BuildingData.ChestsIslandReward and the ChestId of a pack refer to these by id, so removing
    /// a chest or changing its id affects both. A chest that holds a card must belong to a pack, or
    /// RewardRules reports it.
    /// </summary>
    public List<ChestData> Chests { get; set; } = [];

    public RewardPresent RewardPresent { get; set; } = new();

    public List<ContextFingerHintsData> ContextFingers { get; set; } = [];

    public List<OfferData> Offers { get; set; } = [];

    public OfferPacing OfferPacing { get; set; } = new();

    /// <summary>
    /// Give each currency one entry in its Icons: FindItem would return the first of two, and
    /// Courses would throw.
    /// </summary>
    public WareHouse WareHouse { get; set; } = new();

    public List<string> Nicks { get; set; } = [];

    /// <summary>
    /// A line's Value and SecondValue replace the range of a reward, so RewardRules requires Value
    /// to be no greater than SecondValue where the reward has a range.
    /// </summary>
    [ReplaceValue(typeof(RewriteRewardGroup))]
    public RewriteData RewriteData { get; set; } = new();

    [ReplaceValue(typeof(PackGroup))]
    public List<PackData> Packs { get; set; } = [];

    /// <summary>
    /// Remote runes stand or fall as one list: a single broken rune makes RemoteCheck put back the
    /// whole default list.
    /// </summary>
    [ReplaceValue(typeof(RunesGroup))]
    public List<RuneData> Runes { get; set; } = [];

    [ReplaceValue(typeof(CardsGroup))]
    public List<CardData> Cards { get; set; } = [];

    [ReplaceValue(typeof(JumpEventGroup))]
    public JumpEventData JumpEventData { get; set; } = new();

    [ReplaceValue(typeof(CastleEventGroup))]
    public CastleEventData CastleEventData { get; set; } = new();

    [ReplaceValue(typeof(ArtifactEventGroup))]
    public ArtifactEventData ArtifactEventData { get; set; } = new();

    [ReplaceValue(typeof(BattleEventGroup))]
    public BattleEventData BattleEventData { get; set; } = new();

    [ReplaceValue(typeof(InventorEventGroup))]
    public InventorTowerEventData InventorTowerEventData { get; set; } = new();

    public RemoteConfigSettings RemoteConfig { get; set; } = new();

    /// <summary>
    /// Remote twins of adepts are judged one by one in RemoteCheck, so a broken one is switched off
    /// without touching the others.
    /// </summary>
    [ReplaceValue(typeof(AdeptsGroup))]
    public List<AdeptData> AdeptDatas { get; set; } = [];

    public List<QuestData> QuestDatas { get; set; } = [];

    [ReplaceValue(typeof(CellsGroup))]
    public List<CellData> CellData { get; set; } = [];

    /// <summary>
    /// Has no ReplaceValue, unlike CellData, the pieces of the other merge board.
    /// </summary>
    public List<AdeptMergeData> AdeptMerges { get; set; } = [];

    /// <summary>The cells of the adept board. Tokens move on to the next island, so all islands have the same number.</summary>
    public int TokenCells { get; set; }

    [ReplaceValue(typeof(ProductionGroup))]
    public List<ProductionBoosterData> ProductionBoosters { get; set; } = [];

    [ReplaceValue(typeof(AdsGroup))]
    public AdsData AdsData { get; set; } = new();

    [ReplaceValue(typeof(OfflineGroup))]
    public OfflineData OfflineData { get; set; } = new();

    [ReplaceValue(typeof(FortuneGroup))]
    public FortuneData FortuneData { get; set; } = new();

    [ReplaceValue(typeof(ShopGroup))]
    public ShopData ShopData { get; set; } = new();

    public List<ClipData> Clips { get; set; } = [];

    [ReplaceValue(typeof(BeginValuesGroup))]
    public BeginCurrencyValue BeginCurrencyValue { get; set; } = new();

    public LocationDescriptor LocationDescriptor { get; set; } = new();

    [ReplaceValue(typeof(NotificationGroup))]
    public NotificationData NotificationData { get; set; } = new();

    [ReplaceValue(typeof(BonusDropGroup))]
    public BonusDropData BonusDropData { get; set; } = new();

    [ReplaceValue(typeof(ServiceGroup))]
    public ServiceData ServiceData { get; set; } = new();

    /// <summary>
    /// Null until a file provides it, as are the two members below.
    /// </summary>
    public CardVisualData? CardVisual { get; set; }

    public RuneVisual? RuneVisual { get; set; }

    public AdeptMergeViewData? AdeptMergeView { get; set; }

    /// <summary>The name of the spreadsheet that the texts are exchanged with.</summary>
    public string NameSheet { get; set; } = "";
}
