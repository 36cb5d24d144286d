/*
 * Extends IslandGame with rewards, chests, packs, an offer and a shop, all tied together by the id
 * constants below. Its definitions are passed as the tweak of IslandGame, and the caller's own
 * tweak runs after them. Tests put rewards into the saving chest with Fill, then take a payout and
 * credit it, or do both with Pay, and read the balances and entities afterwards. The model and the
 * boards belong to the inner IslandGame, which is disposed with this one.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Economy.Shops;
using Kelm.Tests.Core;

namespace Kelm.Tests.Economy;

/// <summary>
/// The round-numbered islands, built and earning 10 gold a second, with one reward of every kind and a shop, a card pack and
/// an offer of its own, so that tests do not depend on the game's balance.
/// </summary>
public sealed class PrizeGame : IDisposable
{
    /// <summary>
    /// These ids join the definitions in Define to the lookups in tests, so each must stay unique.
    /// Levels in the names count from 0 as in the model, while texts show them from 1: Adept1 reads
    /// as level 2.
    /// </summary>
    public const int Crystals5 = 61001;
    public const int Crystals7 = 61002;
    public const int Energy3 = 61003;
    public const int Gold60s = 61004;
    public const int Adept1 = 61005;
    public const int Cave1 = 61006;
    public const int AdeptUp2 = 61007;
    public const int CaveUp5 = 61008;
    public const int StorageUp = 61009;
    public const int Speed90s = 61010;
    public const int Discount90s = 61011;
    public const int Scrolls2To4 = 61012;
    public const int OtherScrolls = 61013;
    public const int InnerChest = 61014;
    public const int Adept1To3 = 61015;
    public const int Cave1To2 = 61016;
    public const int Silver1To9 = 61017;
    public const int Card = 61018;
    public const int Duplicate = 61019;
    public const int BagId = 61101;
    public const int ChestId = 61102;
    public const int BookId = 61103;
    public const int PackId = 61201;
    public const int OtherPackId = 61202;
    public const string CrystalProduct = "crystals";

    public PrizeGame(Action<DefinitionSet>? tweak = null)
    {
        // Runs inside IslandGame's own tweak, when the islands, cards and runes are already
        // defined. Define relies on that to trim and change the card list.
        Islands = new IslandGame(set =>
        {
            Define(set);
            tweak?.Invoke(set);
        }).Built();
        // Leaves a level 0 token on cell 0, so one token cell is taken from the start. A test that
        // wants an adept on the island throws this one.
        Islands.Token(0);
    }

    public IslandGame Islands { get; }

    public ModelGame Game => Islands.Game;

    public KelmPlayer Player => Game.Player;

    public ShopEntity Shop => Game.One<ShopEntity>();

    /// <summary>A saving chest, empty at first.</summary>
    public Chest Bag => Get<Chest>(BagId);

    /// <summary>An ordinary chest with 5 crystals and 3 dark energy.</summary>
    public Chest Chest => Get<Chest>(ChestId);

    public PackCard Pack => Get<PackCard>(PackId);

    /// <summary>100 at first.</summary>
    public int Crystals => Balance(CurrencyType.Crystal);

    /// <summary>
    /// The cast throws if the balance does not fit in an int. Tests with larger amounts read
    /// Game.Balance instead.
    /// </summary>
    public int Balance(CurrencyType type) => (int)Game.Balance(type);

    /// <summary>
    /// The id must be defined with this type. The null-forgiving mark does no check, so a wrong id
    /// shows up only where the result is used.
    /// </summary>
    public T Get<T>(int id)
        where T : DarkEntity => Player.GetDarkEntityById<T>(id)!;

    public RewardEntity Reward(int id) => Get<RewardEntity>(id);

    /// <summary>
    /// Adds to whatever the saving chest still holds. Rewards that add up are merged, so the chest
    /// may end with fewer entries than ids: 5 and 7 crystals become one entry.
    /// </summary>
    public Chest Fill(params int[] rewards)
    {
        foreach (var id in rewards)
            Bag.AddReward(Reward(id));
        return Bag;
    }

    /// <summary>
    /// Taking the payout empties the chest, so the next Fill starts from nothing.
    /// </summary>
    public void Pay(params int[] rewards) => Fill(rewards).TakePayout().CreditRemaining();

    public void Dispose() => Islands.Dispose();

    /// <summary>
    /// Lists that IslandGame already filled are extended, while the offers, shop data and starting
    /// currency are replaced.
    /// </summary>
    private static void Define(DefinitionSet set)
    {
        DefineRewards(set.RewardPresent);
        set.BeginCurrencyValue = new();
        // The bag keeps what is added to it, and the ordinary chest refills from its fixed list
        // after a payout. The book has no rewards of its own and serves the packs.
        set.Chests.AddRange(
        [
            new() { Id = BagId, IsSaveRewards = true },
            new() { Id = ChestId, Rewards = [Crystals5, Energy3] },
            new() { Id = BookId },
        ]);
        // Drops cards with ids below the test range, so that draws do not depend on them. The
        // three cards from IslandGame start at CardId and stay.
        set.Cards.RemoveAll(card => card.Id < IslandGame.CardId);
        set.Cards.ForEach(card => card.DarkEnergy = 25);
        set.Packs.AddRange([DefinePack(PackId), DefinePack(OtherPackId)]);
        set.Runes.AddRange([new() { Id = 60902, Factor = 2, TimeWork = 50 }, new() { Id = 60903, Factor = 2, TimeWork = 50 }]);
        var product = new OfferProduct { IdItem = "offer", BasePrice = 3 };
        // The offer, the free chest and the ads chest all hand out the same ordinary chest, so its
        // 5 crystals and 3 dark energy apply to each.
        set.Offers = [new() { Id = 61301, OfferDuration = 100, IdChestOffer = ChestId, OfferProduct = product }];
        set.ShopData = new()
        {
            Id = 61401,
            FreeRewards = new() { TimeRefresh = 600, TimeCoinsFor = 10, CountCrystal = 5, CountDarkEnergy = 3, CountAds = 2 },
            TimeRefreshAdsChest = 300,
            TimeRefreshRunes = 1000,
            CountAdsForChest = 3,
            FreeChestId = ChestId,
            ManyAdsChestId = ChestId,
            PacksForReal = [new() { IdItem = CrystalProduct, ValueReward = 80, BasePrice = 5 }],
            RunePacksId = [new([IslandGame.RuneId, 60902, 60903], [1, 0, 0], 1)],
        };
    }

    /// <summary>
    /// The two packs differ only in id, which lets tests check that scrolls for one are not added
    /// to the other.
    /// </summary>
    private static PackData DefinePack(int id) => new()
    {
        Id = id,
        CountScrolls = 10,
        Guaranty = 3,
        Price = 10,
        PriceInShop = 60,
        CuldownTime = 3600,
        OpenTime = 600,
        ChestId = BookId,
        RewardCardId = Card,
    };

    /// <summary>
    /// Rewards refer to chests, packs and fallbacks by id, so the order of these lines does not
    /// matter for the links.
    /// </summary>
    private static void DefineRewards(RewardPresent all)
    {
        all.CurrencyRewards.AddRange(
        [
            new() { Id = Crystals5, Count = 5, CurrencyType = CurrencyType.Crystal, IsSaveAddedValue = true },
            new() { Id = Crystals7, Count = 7, CurrencyType = CurrencyType.Crystal, IsSaveAddedValue = true },
            new() { Id = Energy3, Count = 3, CurrencyType = CurrencyType.DarkEnergy, IsSaveAddedValue = true },
            new() { Id = Duplicate, CurrencyType = CurrencyType.DarkEnergy },
        ]);
        all.GoldTimeRewards.Add(new() { Id = Gold60s, TimeReward = 60 });
        // The fallback is paid when there is no room for the piece.
        all.AdeptRewards.Add(new() { Id = Adept1, Level = 1, FallBackReward = [Crystals5] });
        all.SlotRewards.Add(new() { Id = Cave1, Level = 1, FallBackReward = [Crystals5] });
        all.UpgradeAdeptRewards.Add(new() { Id = AdeptUp2, Level = 2 });
        all.UpgradeSlotRewards.Add(new() { Id = CaveUp5, Level = 5 });
        all.CastleUpgradeRewards.Add(new() { Id = StorageUp, Level = 1 });
        all.SpeedUpRewards.Add(new() { Id = Speed90s, TimeDuration = 90 });
        all.DiscountRewards.Add(new() { Id = Discount90s, TimeDuration = 90 });
        // A range from CountScrolls to EndCount. The line below has equal ends, so its amount is
        // fixed at 1.
        all.ScrollsRewards.Add(new() { Id = Scrolls2To4, CountScrolls = 2, EndCount = 4, IdPack = PackId });
        all.ScrollsRewards.Add(new() { Id = OtherScrolls, CountScrolls = 1, EndCount = 1, IdPack = OtherPackId });
        all.SubChestRewards.Add(new() { Id = InnerChest, Chest = ChestId });
        all.RandomAdeptRewards.Add(new() { Id = Adept1To3, Level = 1, EndLevel = 3, FallBackReward = [Crystals5] });
        // The fallbacks follow the drawn level: level 1 pays the 5 crystals and level 2 the 7.
        all.RandomSlotRewards.Add(new() { Id = Cave1To2, Level = 1, EndLevel = 2, FallBackReward = [Crystals5, Crystals7] });
        all.RandomCurrencyRewards.Add(new() { Id = Silver1To9, Count = 1, EndCount = 9, CurrencyType = CurrencyType.Silver });
        all.CardRewards.Add(
            new() { Id = Card, CommonProbability = 1, FirstDefaultCardId = IslandGame.CardId + 1, FallBackReward = [Duplicate] });
    }
}
