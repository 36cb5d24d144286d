/*
 * Checks that the advertisement panel and the test store still take taps and call back while input
 * is restricted to the system layer. The test calls the entities directly, taps the panels and
 * collects what their callbacks deliver.
 */
using Kelm.Engine.Input;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Economy.Shops;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class PlaceholderJourneys
{
    [Fact]
    public void The_advertisement_and_the_test_store_answer_while_input_is_locked()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Wait(10);
        var player = Pilot.Resolve<KelmPlayer>();
        HitTest.InterfaceMask = Layers.System;

        var rewards = 0;
        // The advertisement is closed once after 1 second and once after 3.5, yet the expected
        // total is one reward, so one of the two closings must not pay.
        foreach (var seconds in new[] { 1, 3.5 })
        {
            player.GetOneEntity<AdsEntity>().ShowReward(() => rewards++);
            game.Wait(seconds);
            game.Tap("AdClose");
            game.UntilGone("AdPanel");
            game.Step(2);
        }

        var results = new List<EndBuyType>();
        // The order matters: cancelling has to report Error before the purchase reports Complete.
        foreach (var button in new[] { "StoreCancel", "StoreBuy" })
        {
            player.GetOneEntity<ShopEntity>().RealPacks[0].BuyThis(results.Add);
            game.Wait(0.5);
            game.Expect("StorePanel", "Test store: no money is charged");
            game.Tap(button);
            game.Step(2);
        }

        Assert.Equal(1, rewards);
        Assert.Equal([EndBuyType.Error, EndBuyType.Complete], results);
    }
}
