/*
 * Fills a KelmPlayer from MainGameData in one pass: Generate sets up saving and analytics, credits
 * the starting currency, then adds the entities group by group. SingleEntities, Collectables and
 * Rewards list theirs in a collection expression, so such a group is fully built before AddAll
 * hands its first member to the player. The groups from offers onwards are lazy Select sequences,
 * whose entities are built one at a time as AddAll walks them. Adepts, cells and adept merges go
 * through the player's own Init methods instead.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Entities;
using Kelm.Game.Data;
using Kelm.Game.Data.Notifications;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Events.Jump;
using Kelm.Game.Merge.Model;
using Kelm.Game.Tutorial.Fingers;
using Kelm.Game.Tutorial.Progress;

namespace Kelm.Game.Core.Player;

/// <summary>Builds a new player's state from the definitions. A returning player's save is restored over it.</summary>
public sealed class PlayerDefaultStateGenerator(MainGameData data) : IDefaultPlayerStateGenerator
{
    // The order here is the order in which entities tick, are found by type, and are restored.
    public void Generate(KelmPlayer player)
    {
        player.InitSaveWorker(data.SaveSalt);
        player.InitAnalytics(data.Analytics);
        if (data.ServiceData is { } service)
        {
            // Without ServiceData neither the categories nor the present mode is set here, and the
            // player keeps what it already had.
            player.SetCategory([service.Category, service.Category2, service.Category3]);
            player.SetPresentMode(service.IsPresentMode);
        }

        AddedTestCurrency();
        AddAll(player, SingleEntities());
        // The lookup by type needs the BattleEventEntity that SingleEntities has just supplied, so
        // this cannot move above that call. Split keeps empty entries and trims nothing: "a\nb"
        // gives two nicks, and a newline at the end would add an empty third.
        player.GetOneEntity<BattleEventEntity>().SetNicks(data.Nicks.Split('\n'));
        AddAll(player, Collectables());
        AddAll(player, Rewards(data.RewardPresent));
        foreach (var adept in data.AdeptDatas)
            player.InitDefaultAdeptEntity(new Adept(adept));
        foreach (var cell in data.CellData)
            player.InitDefaultCellEntity(new CellModel(cell));
        foreach (var piece in data.AdeptMerges)
            player.InitDefaultAdeptMergeEntity(new AdeptMergeModel(piece));
        AddAll(player, data.Offers.Select(offer => new OfferEntity(offer)));
        AddAll(player, data.Chests.Select(chest => new Chest(chest)));
        AddAll(player, data.Buildings.Select(building => new Building(building)));
        AddAll(player, data.Tutorials.Select(graph => new TutorialEntity(graph)));
        AddAll(player, data.ContextFingers.Select(finger => new ContextFingerEntity(finger)));
    }

    /// <summary>Credits the starting amounts.</summary>
    public void AddedTestCurrency()
    {
        // The amounts go to the shared controller, not to a player passed in. They are added
        // rather than set, so a second call would credit them again, and two entries of one
        // currency type are both credited.
        foreach (var start in data.BeginCurrencyValue.CurrencyValues)
            CurrencyController.Get.Add(start.Value, start.CurrencyType);
    }

    private static void AddAll(KelmPlayer player, IEnumerable<DarkEntity> entities)
    {
        // For a lazy sequence, the constructor of an entity runs only after the one before it has
        // been added.
        foreach (var entity in entities)
            player.AddEntity(entity);
    }

    /// <summary>
    /// The spreads are joined in the order written, and within one kind the order of the data is
    /// kept. An empty list adds nothing. A new kind of reward needs its own line here to reach the
    /// player.
    /// </summary>
    private static IEnumerable<DarkEntity> Rewards(RewardPresent rewards) =>
    [
        .. rewards.AdeptRewards.Select(reward => new AdeptReward(reward)),
        .. rewards.SlotRewards.Select(reward => new SlotReward(reward)),
        .. rewards.DiscountRewards.Select(reward => new DiscountReward(reward)),
        .. rewards.SpeedUpRewards.Select(reward => new SpeedUpReward(reward)),
        .. rewards.CurrencyRewards.Select(reward => new CurrencyReward(reward)),
        .. rewards.GoldTimeRewards.Select(reward => new GoldTimeReward(reward)),
        .. rewards.SubChestRewards.Select(reward => new SubChestReward(reward)),
        .. rewards.UpgradeAdeptRewards.Select(reward => new UpgradeAdeptReward(reward)),
        .. rewards.UpgradeSlotRewards.Select(reward => new UpgradeSlotReward(reward)),
        .. rewards.RandomCurrencyRewards.Select(reward => new RandomCurrencyReward(reward)),
        .. rewards.RandomAdeptRewards.Select(reward => new RandomAdeptReward(reward)),
        .. rewards.RandomSlotRewards.Select(reward => new RandomSlotReward(reward)),
        .. rewards.CardRewards.Select(reward => new CardReward(reward)),
        .. rewards.ScrollsRewards.Select(reward => new ScrollReward(reward)),
        .. rewards.CastleUpgradeRewards.Select(reward => new CastleUpgradeReward(reward)),
    ];

    /// <summary>
    /// One entity of each type, so a lookup such as GetOneEntity&lt;BattleEventEntity&gt; has a
    /// single match from this group.
    /// </summary>
    private IEnumerable<DarkEntity> SingleEntities() =>
    [
        new RewardRewriter(data.RewriteData),
        new ShopEntity(data.ShopData),
        new OfflineEntity(data.OfflineData),
        new JumpEventEntity(data.JumpEventData),
        new CastleEventEntity(data.CastleEventData),
        new ArtifactEventEntity(data.ArtifactEventData),
        new InventorTowerEventEntity(data.InventorTowerData),
        new BattleEventEntity(data.BattleEventData),
        new NotificationEntity(data.NotificationData),
        new AdsEntity(data.AdsData),
        new BonusDropEntity(data.BonusDrop),
        new FortuneEntity(data.FortuneData),
    ];

    /// <summary>
    /// Here the data decides how many entities of a type there are, one for each definition.
    /// </summary>
    private IEnumerable<DarkEntity> Collectables() =>
    [
        .. data.Cards.Select(card => new CardBuildingEntity(card)),
        .. data.ProductionBoosters.Select(booster => new ProductionBoosterEntity(booster)),
        .. data.Runes.Select(rune => new Rune(rune)),
        .. data.Packs.Select(pack => new PackCard(pack)),
        .. data.QuestDatas.Select(quest => new QuestEntity(quest)),
    ];
}
