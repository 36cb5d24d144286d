/*
 * Plays timed offers through their own screen, the shop carousel and the island badge, buying them
 * in the test store. Each test sets its starting state directly on the model, acts by taps, then
 * reads the result from both the model and the screen. The launched game lives in a field, and
 * xUnit makes a new instance per test case, so no offer state carries over from one case to the
 * next.
 */
using Kelm.Game.Data.Store;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;
using static Kelm.Tests.Journeys.ShopSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class OfferJourneys : IDisposable
{
    /// <summary>
    /// Both purchases that check this start from 0 crystals, so the balance must match exactly and
    /// a second payment would show as 600.
    /// </summary>
    private const int CrystalsInside = 300;

    private readonly Pilot game = LaunchOnIsland();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_starter_offer_is_retired_by_closing_it_and_can_still_be_bought_from_its_badge()
    {
        Crystals = 0;
        Player.CheckOffer();
        game.Restart();
        game.Until("Offer", 8);
        Assert.DoesNotContain("00:00:00", game.TextOf("Offer/TimeLeft"), StringComparison.Ordinal);
        game.Wait(8);
        for (var shown = 0; shown < 2; shown++)
            game.DismissOffer();
        Assert.False(Player.IsCheckOffer);

        game.TapWhenReady("BadgeOfferChibi");
        game.TapWhenReady("BuyOffer");
        // A cancelled payment must leave the buy button usable, so the same button is pressed
        // again.
        game.TapWhenReady("StoreCancel");
        game.TapWhenReady("BuyOffer");
        game.TapWhenReady("StoreBuy");
        game.Until("ChestScreen");
        // Restarting first makes the checks below read what was saved, not what is still in
        // memory.
        game.RestartOnIsland();

        Assert.Equal(CrystalsInside, Crystals);
        Assert.False(game.IsShown("BadgeOfferChibi"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shop_pages_through_its_offers_and_pays_a_bought_one_on_the_island(bool isFromMap)
    {
        var (first, second) = (Player.GetOffer(OfferType.Fortuna)!, Player.GetOffer(OfferType.Battle)!);
        first.StartTimeSale();
        second.StartTimeSale();
        Crystals = 0;
        if (isFromMap)
            game.TapWhenReady("ToMap");
        game.Wait(2);
        var listeners = first.onTimeLeft.Count;
        game.OpenShop();
        Assert.False(game.CanTap("OfferBattle/BuyOffer"));
        // No tap turns the page: time alone has to bring the second offer round.
        game.Wait(11);
        game.Tap("OfferBattle/BuyOffer");
        game.TapWhenReady("StoreBuy");
        game.TakeChestRewards();
        game.Until("IslandScreen");

        Assert.Equal((CrystalsInside, true, false), (Crystals, first.IsStartWorkOffer, second.IsStartWorkOffer));
        // From the map, the baseline count was taken on a different screen from the one the test
        // ends on, so the counts are compared only when both were read on the island.
        Assert.True(isFromMap || first.onTimeLeft.Count == listeners);
    }

    [Fact]
    public void An_offer_bought_on_its_own_screen_leaves_the_carousel_to_the_others()
    {
        Player.GetOffer(OfferType.Fortuna)!.StartTimeSale();
        Player.GetOffer(OfferType.Battle)!.StartTimeSale();
        game.Step();
        game.OpenShop();
        game.TapWhenReady("OfferFortuna/OfferInfo");
        game.TapWhenReady("OfferInShop/BuyOffer");
        game.TapWhenReady("StoreBuy");
        game.TakeChestRewards();
        game.Wait(0.6);

        Assert.True(game.CanTap("OfferBattle/BuyOffer"));
        Assert.False(game.IsShown("OfferFortuna") || game.IsShown("Shop/Dots"));
    }
}
