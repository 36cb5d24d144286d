/*
 * Exercises the shop's free claims, chests, rune packs and timed offers on a PrizeGame that each
 * test builds and disposes for itself. Time moves only when a test asks: Restart passes an amount
 * of it across a restart, so the state must survive one, and Play passes it in the running game.
 * The amounts are picked to land just short of a deadline and then just past it.
 */
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class ShopTests
{
    [Fact]
    public void One_claim_is_free_and_the_rest_cost_advertisements_until_the_refresh()
    {
        using var game = new PrizeGame();
        Assert.True(game.Shop.ApplyCoinsReward(null));
        // These two claims return false, unlike the free one, yet after the restart both are
        // counted as advertisements and the pack is complete.
        Assert.False(game.Shop.ApplyCoinsHardReward(game.Shop.CompleteAddCrystal));
        Assert.False(game.Shop.ApplyCoinsHardReward(game.Shop.CompleteAddCrystal));

        game.Game.Restart(500);
        Assert.Equal((110, 2, true), (game.Crystals, game.Shop.HardPackState.CountAds, game.Shop.HardPackState.IsComplete));
        Assert.False(game.Shop.IsFreeFirst);

        // 500 and 101 make 601, which is past the refresh, while 500 alone was not.
        game.Game.Restart(101);
        Assert.Equal((true, false), (game.Shop.IsFreeFirst, game.Shop.HardPackState.IsComplete));
    }

    [Fact]
    public void The_free_and_the_secret_chest_are_refused_until_due()
    {
        using var game = new PrizeGame();
        Assert.True(game.Shop.OpenChestForAds());
        game.Game.Restart(299);
        Assert.False(game.Shop.OpenChestForAds());
        // 299 and 2 make 301, so the chest falls due between the two attempts.
        game.Game.Play(2);
        Assert.True(game.Shop.OpenChestForAds());

        // The query is lazy and runs once, in ToList. Each pass watches one advertisement and then
        // asks for the chest, so the third pass gets the id and the fourth begins a new count.
        var opened = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Game.One<AdsEntity>().ShowReward(null);
            return game.Shop.PrepareForOpenManyAdsChest();
        });
        Assert.Equal([0, 0, PrizeGame.ChestId, 0], opened.ToList());
    }

    [Fact]
    public void A_rune_pack_offers_each_rune_once_a_cycle_and_a_purchase_locks_it_for_the_period()
    {
        using var game = new PrizeGame();
        var offers = new List<int>();
        for (var period = 0; period < 4; period++)
        {
            var rune = Assert.Single(game.Shop.GetRunesForSold());
            offers.Add(rune.GetId());
            Assert.False(game.Shop.GetRuneDescriptionModelByRune(rune).IsBuyFromShop);
            rune.BuyOneActive();

            game.Game.Restart(10);
            rune = Assert.Single(game.Shop.GetRunesForSold());
            Assert.Equal((offers[^1], true), (rune.GetId(), game.Shop.GetRuneDescriptionModelByRune(rune).IsBuyFromShop));
            // With the 10 above, this carries the game into the next period, where the purchase no
            // longer locks the pack.
            game.Game.Restart(1100);
        }

        Assert.Equal([IslandGame.RuneId, 60902, 60903, IslandGame.RuneId], offers);
    }

    [Fact]
    public void A_random_rune_pack_gives_one_activation_for_its_price()
    {
        using var game = new PrizeGame();
        var pack = new RandomRunePackModel([60902, IslandGame.RuneId], [0, 1], 60, "", 7);

        Assert.Same(game.Islands.Rune, game.Shop.RandomRuneBuy(pack));
        Assert.Null(game.Shop.RandomRuneBuy(pack));
        // One purchase at 60 leaves 40 of 100 crystals. That would not pay for a second one
        // either, so the lock is asserted separately.
        Assert.Equal((40, 1, true), (game.Crystals, game.Islands.Rune.CountActive, game.Shop.CheckLockRandomRunePack(pack)));
    }

    [Fact]
    public void An_offer_runs_out_across_a_restart()
    {
        using var game = new PrizeGame();
        game.Game.One<OfferEntity>().StartTimeSale(-100);
        // The sale lasts 100: 98 and 1 leave it running at 99, and 2 more end it at 101.
        game.Game.Restart(98);
        game.Game.Play(1);
        Assert.True(game.Game.One<OfferEntity>().IsStartWorkOffer);
        game.Game.Play(2);
        Assert.False(game.Game.One<OfferEntity>().IsStartWorkOffer);
    }
}
