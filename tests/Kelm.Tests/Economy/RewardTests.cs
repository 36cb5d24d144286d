/*
 * Covers a reward from its text to its credit: formatting, merging in the saving chest, fallbacks,
 * and payouts that outlive a restart. Tests fill the bag through PrizeGame, then take a payout or
 * promise it; crediting is what changes the player. A payout credits each entry once, by index or
 * through CreditRemaining, and a promised one is still owed after the game stops. Expected sums
 * start from the 100 crystals and the income of 10 gold a second.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Chests;
using static Kelm.Tests.Economy.PrizeGame;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class RewardTests
{
    [Theory]
    [InlineData(Crystals5, 0, "5")]
    [InlineData(Gold60s, 0, "600")]
    [InlineData(Adept1, 0, "2 lvl")]
    [InlineData(AdeptUp2, 0, "2 lvl")]
    [InlineData(Speed90s, 0, "01:30")]
    [InlineData(Scrolls2To4, 1, "2-4")]
    public void A_reward_reads_by_its_kind(int id, int format, string text)
    {
        using var game = new PrizeGame();
        // Gold60s reads 600, which is 60 seconds at 10 gold. Adept1 names a level and is shown one
        // higher, while AdeptUp2 is a number of levels and is shown as it is.
        Assert.Equal(text, game.Reward(id).FormatValue(true, false, format));
    }

    [Theory]
    [InlineData(Crystals5, "3", "4", "5")]
    [InlineData(Energy3, "2", "3", "3")]
    [InlineData(Gold60s, "300", "450", "600")]
    public void A_prize_counts_up_from_half_of_itself_and_never_reads_nothing(int id, params string[] counted)
    {
        using var game = new PrizeGame();
        var reward = game.Reward(id);
        // Values run from half to the whole and are rounded up: 5 gives 2.5, 3.75 and 5, read as
        // 3, 4 and 5. Rounding down would let a prize of 1 start at 0.
        Assert.Equal(counted, new[] { 0f, 0.5f, 1f }.Select(share => reward.FormatValueAnimate(share, true, 0)));

        // What was added to a prize counts up from what it held before.
        var merged = Assert.Single(game.Fill(Crystals5, Crystals7).Rewards);
        // Starts at the 5 held before the merge, not at 6, half of the 12.
        Assert.Equal(["5", "12"], new[] { 0f, 1f }.Select(share => merged.FormatValueAnimate(share, true, 0)));
    }

    [Fact]
    public void Every_kind_credits_its_own_thing()
    {
        using var game = new PrizeGame();
        var island = game.Islands.First;
        var (gold, storage) = (game.Islands.Gold, island.LevelUpgrade);
        // A level 3 cave stands ready before the payout, which gives the cave upgrade a higher
        // cave to catch up with.
        game.Islands.Cave(0, level: 3);

        game.Pay(Gold60s, Adept1, AdeptUp2, Cave1, CaveUp5, StorageUp, Speed90s, Discount90s, OtherScrolls, InnerChest);
        game.Game.Play(1.5);

        Assert.Equal(gold + 600, game.Islands.Gold);
        // Adept1 arrives at level 1 and AdeptUp2 adds 2. The order of the ids matters, since the
        // upgrade needs the adept to be there.
        Assert.Equal(3, Assert.Single(island.Adepts).LevelUpgrade);
        // The new cave starts at level 1 and is raised to 3, not to 6: the upgrade of 5 stops at
        // the level of the older cave.
        Assert.Equal([3, 3], game.Islands.Caves.ModelsMerge.Select(cave => cave.LevelUpgrade));
        Assert.Equal(storage + 1, island.LevelUpgrade);
        Assert.Equal(89, game.Islands.Booster(TypeBooster.SpeedUp).TimeLeft);
        Assert.Equal(89, game.Islands.Booster(TypeBooster.Discount).TimeLeft);
        Assert.Equal(1, game.Get<PackCard>(OtherPackId).CurrentScrolls);
        // The inner chest pays its own contents, 5 crystals and 3 dark energy.
        Assert.Equal((105, 3), (game.Crystals, game.Balance(CurrencyType.DarkEnergy)));
    }

    [Fact]
    public void A_merged_and_doubled_reward_pays_its_sum_after_a_restart_and_starts_afresh()
    {
        using var game = new PrizeGame();
        Assert.Single(game.Fill(Crystals5, Crystals7).Rewards).MultiplyReward(2);
        game.Game.Restart();

        var payout = game.Bag.TakePayout();
        Assert.Empty(game.Bag.Rewards);
        // This is 5 × 2 + 7, not 24: doubling does not reach the 7 that was merged in.
        Assert.Equal("17", payout.Rewards[0].FormatValue(true, true, 0));
        payout.Credit(0);
        // The repeated credit and CreditRemaining must add nothing, or crystals would pass 117.
        payout.Credit(0);
        payout.CreditRemaining();
        Assert.Equal(117, game.Crystals);

        game.Fill(Crystals5, Crystals5).ClearItems();
        // Pays a plain 5. Neither the cleared rewards nor the earlier doubling may come back.
        game.Pay(Crystals5);
        Assert.Equal(122, game.Crystals);
    }

    [Theory]
    [InlineData(Adept1, Adept1)]
    [InlineData(Cave1, Cave1)]
    [InlineData(Adept1To3, Adept1To3)]
    [InlineData(InnerChest, InnerChest)]
    [InlineData(Scrolls2To4, OtherScrolls)]
    [InlineData(Crystals5, Energy3)]
    public void What_does_not_add_up_keeps_an_entry_of_its_own(int first, int second)
    {
        using var game = new PrizeGame();
        game.Fill(first, second);
        game.Game.Restart();
        // Pieces stay separate even with equal ids, since each needs a cell or a place of its own.
        // Scrolls for different packs and different currencies cannot be summed either. The order
        // must survive the restart.
        Assert.Equal([first, second], game.Bag.Rewards.Select(reward => reward.GetId()));
    }

    [Fact]
    public void Drawn_amounts_are_paid_as_shown_even_when_merged_past_their_range()
    {
        using var game = new PrizeGame();
        var payout = game.Fill(Scrolls2To4, Scrolls2To4, Scrolls2To4, Silver1To9, Adept1To3).TakePayout();

        // The texts are taken before crediting, so the test proves that the amounts shown are the
        // ones paid.
        var shown = payout.Rewards.Select(reward => reward.FormatValue(true, true, 0)).ToList();
        payout.CreditRemaining();

        var level = game.Islands.First.Adepts[0].LevelUpgrade;
        Assert.InRange(level, 1, 3);
        // One draw of 2 to 4 plus 2 for each of the two merged entries gives 6 to 8. Three
        // separate draws could reach 12.
        Assert.InRange(game.Pack.CurrentScrolls, 6, 8);
        Assert.Equal([$"{game.Pack.CurrentScrolls}", $"{game.Balance(CurrencyType.Silver)}", $"{level + 1}lvl"], shown);
    }

    [Fact]
    public void A_cave_that_finds_the_last_cell_taken_pays_its_fallback()
    {
        using var game = new PrizeGame();
        // Fills cells 1 to 3, so only cell 0 is free for the two cave rewards.
        for (var cell = 1; cell < IslandGame.Cells; cell++)
            game.Islands.Cave(cell);
        var payout = game.Fill(Cave1, Cave1To2).TakePayout();
        payout.Rewards[1].FormatValue(true, true, 0);
        // PreparedValue is read after the text was made, so it is the level that was shown. Level
        // 1 pays 5 crystals, level 2 pays 7.
        var fallback = payout.Rewards[1].PreparedValue == 1 ? 5 : 7;

        payout.Credit(0, payout.Rewards[0]);
        payout.Credit(1, payout.Rewards[1]);

        Assert.Equal(IslandGame.Cells, game.Islands.Caves.ModelsMerge.Count);
        Assert.Equal(100 + fallback, game.Crystals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_has_not_landed_is_credited_once_whether_the_game_quits_or_dies(bool isQuit)
    {
        using var game = new PrizeGame();
        // Three entries result: 3 dark energy, 12 crystals and 120 seconds of gold. A promised
        // payout stays owed until its entries are credited.
        var promised = game.Fill(Energy3, Crystals5, Crystals7, Gold60s, Gold60s).Promise();
        var gold = game.Islands.Gold;
        game.Game.Away(5);
        // While the promise is open, asking again returns the same payout, so the rewards cannot
        // be taken twice.
        Assert.Same(promised, game.Bag.TakePayout());
        promised.Credit(0);

        if (isQuit)
            Chest.CreditAllOwed(game.Player);
        // On a crash the first restart has to credit what is owed. The second shows that nothing
        // is credited again.
        game.Game.Restart();
        game.Game.Restart();

        Assert.Equal((112, 3, gold + 1200), (game.Crystals, game.Balance(CurrencyType.DarkEnergy), game.Islands.Gold));
    }

    [Fact]
    public void An_owed_amount_past_32_bits_is_credited_whole_after_a_crash()
    {
        using var game = new PrizeGame();
        // 10 to the power 12 does not fit in 32 bits, so a save or credit that narrowed the amount
        // would fail here. The balance is read from Game because Crystals casts to int.
        game.Fill(Crystals5).Rewards[0].AddValue(BigInteger.Pow(10, 12));
        game.Bag.Promise();

        game.Game.Restart();

        Assert.Equal(100 + 5 + BigInteger.Pow(10, 12), game.Game.Balance(CurrencyType.Crystal));
    }

    [Fact]
    public void Rewrites_change_amounts_and_contents_and_an_ordinary_chest_refills()
    {
        using var game = new PrizeGame(set =>
        {
            // The first rewrite for an id wins, so Crystals7 pays 20 and not 99.
            set.RewriteData.Rewrites = [new(Crystals7, 20, 0), new(Crystals7, 99, 0)];
            set.RewriteData.RewritesChests = [new(ChestId, [Crystals7])];
        });

        game.Chest.TakePayout().CreditRemaining();
        game.Chest.TakePayout().CreditRemaining();

        // Two payouts of 20 on top of 100. The chest fills itself again after the first.
        Assert.Equal(140, game.Crystals);
    }
}
