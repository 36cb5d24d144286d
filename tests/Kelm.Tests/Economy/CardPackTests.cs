/*
 * Follows card packs from earning an opening to owning the card. Openings come from scrolls,
 * purchases or the free cycle and are counted in OpenFactor; TryOpen gives a chest, whose payout
 * holds one card reward. The helper Open runs that path in full, while one test stops halfway to
 * check that a restart finishes it. PrizeGame supplies the pack, the cards and the balances.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class CardPackTests
{
    [Fact]
    public void Scrolls_and_crystals_add_openings()
    {
        using var game = new PrizeGame();
        Assert.Null(game.Pack.TryOpen());

        game.Pack.AddScrolls(7);
        game.Pack.AddScrolls(25);
        // Ten scrolls make one opening: 7 + 25 = 32 gives 3 and leaves 2 over.
        Assert.Equal((3, 2, 3), (game.Pack.OpenFactor, game.Pack.CurrentScrolls, game.Pack.LastCountAdd));

        Assert.True(game.Pack.BuyPackOpen(true, false));
        // The first way of buying works once only; the second way is still open and brings the
        // total to 3 + 2 = 5.
        Assert.False(game.Pack.BuyPackOpen(true, false));
        Assert.True(game.Pack.BuyPackOpen(false, true));
        game.Game.Restart();
        Assert.Equal((5, 30), (game.Pack.OpenFactor, game.Crystals));
    }

    [Fact]
    public void The_first_card_is_set_a_duplicate_is_dark_energy_and_the_guarantee_is_new()
    {
        using var game = new PrizeGame();
        Assert.Equal(IslandGame.CardId + 1, Open(game).CardComplete?.GetId());
        Assert.Throws<InvalidOperationException>(() => game.Reward(PrizeGame.Card).TryGetFallBack(out _));
        game.Game.Restart();

        // Always the first of the candidates, which the player has.
        game.Get<CardBuildingEntity>(IslandGame.CardId).SetUse();
        KelmRandom.Source = new LowestRandom();
        Assert.Equal(IslandGame.CardId, Open(game).UsingCard?.GetId());
        // The card drawn is already owned, so 25 dark energy is paid in its place.
        Assert.Equal(25, game.Balance(CurrencyType.DarkEnergy));

        // The random source still picks the first candidate, so only the guarantee can reach the
        // card that is still missing.
        Open(game);
        Assert.All(game.Player.GetList<CardBuildingEntity>(), card => Assert.True(card.IsUse));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 0)]
    public void A_pack_draws_cards_of_its_rank_or_else_of_the_first(int packRank, int drawnRank)
    {
        // The first card alone is given rank 1, and setting the default id to 0 keeps a preset
        // first card from hiding the draw. No card has rank 7, so that pack falls back to rank 0.
        using var game = new PrizeGame(set =>
        {
            set.Cards[0].Rank = 1;
            set.Packs.ForEach(pack => pack.Rank = packRank);
            set.RewardPresent.CardRewards.ForEach(reward => reward.FirstDefaultCardId = 0);
        });

        for (var opening = 0; opening < 8; opening++)
            Open(game);

        var owned = game.Player.GetList<CardBuildingEntity>().FindAll(card => card.IsUse);
        Assert.Equal([drawnRank], owned.Select(card => card.Rank).Distinct());
    }

    [Fact]
    public void An_opening_cut_short_still_gives_its_card()
    {
        using var game = new PrizeGame();
        game.Pack.DecrementFactor();
        // The payout is taken but never credited, as if the game had closed in the middle of an
        // opening.
        game.Pack.GetChest().TakePayout();

        game.Game.Restart();

        Assert.Single(game.Player.GetList<CardBuildingEntity>(), card => card.IsUse);
    }

    [Fact]
    public void The_free_cycle_runs_while_the_game_is_closed()
    {
        using var game = new PrizeGame();
        game.Game.Restart(100);
        game.Game.Frame();
        Assert.Equal((true, 3499), (game.Pack.IsLockFreeOpen, game.Pack.TimeLeftFree));

        // 5000 seconds outlast the 3499 left, so the lock ends. The second wait does not start by
        // itself: RunningFreeWait starts it, 600 closed seconds finish it, and taking the free
        // opening locks the pack again.
        game.Game.Restart(5000);
        Assert.Equal((false, true), (game.Pack.IsLockFreeOpen, game.Pack.IsReadyRunWaitFreeOpen));

        game.Pack.RunningFreeWait();
        game.Game.Restart(600);
        Assert.True(game.Pack.IsCanTakeFree);

        game.Pack.TakeFree();
        Assert.Equal((true, false), (game.Pack.IsLockFreeOpen, game.Pack.IsCanTakeFree));
    }

    [Fact]
    public void A_card_stops_at_its_last_level()
    {
        using var game = new PrizeGame();
        var card = game.Get<CardBuildingEntity>(IslandGame.CardId);
        // The collection runs its calls from left to right, so the third upgrade is the one
        // refused.
        Assert.Equal([true, true, false], [card.UpgradeLevel(), card.UpgradeLevel(), card.UpgradeLevel()]);
    }

    [Theory]
    [InlineData(112.5f, "+12.5%")]
    [InlineData(100, "+0%")]
    [InlineData(90, "-10%")]
    public void A_percentage_reads_as_its_difference(float value, string text) =>
        Assert.Equal(text, CardBuildingEntity.FormatAdd(value));

    /// <summary>
    /// Adds an opening first so that TryOpen cannot return null. The fallback is asked for before
    /// crediting because Credit needs to know what was shown.
    /// </summary>
    private static CardReward Open(PrizeGame game)
    {
        game.Pack.AddOneBuy();
        var book = game.Pack.TryOpen()!;
        game.Pack.DecrementFactor();
        var payout = book.TakePayout();
        var card = Assert.IsType<CardReward>(Assert.Single(payout.Rewards));
        card.TryGetFallBack(out var shown);
        payout.Credit(0, shown);
        return card;
    }

    private sealed class LowestRandom : Random
    {
        public LowestRandom()
            : base(0)
        {
        }

        /// <summary>
        /// Zero makes a draw by weight land on the first candidate.
        /// </summary>
        public override double NextDouble() => 0;
    }
}
