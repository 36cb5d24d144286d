/*
 * Checks the order in which screens appear when the game raises them itself, and what happens to
 * touches made around that moment. Tests bring an event or offer to the brink of being due by
 * moving the clock or calling ShowUnasked, then hold a finger down, tap in bursts or leave the
 * game. They assert twice: first that the screen holds back, then that it does come, so a screen
 * that never appears cannot pass as one that waited.
 */
using Kelm.Engine.Input;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Store;
using Kelm.Game.Events;
using Kelm.Game.Events.Jump;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>Pop-ups that come by themselves, and presses that meet a screen coming or going.</summary>
[Collection(StageCollection.Name)]
public sealed class PopUpJourneys
{
    [Fact]
    public void An_event_that_starts_while_a_token_is_held_waits_for_the_drop_and_the_merge_is_kept()
    {
        using var game = LaunchOnIsland(gold: 1000, new() { Utc = FirstDay });
        // With the other timed events finished, any invitation that shows up has to be that of the
        // jump event.
        foreach (var other in Player.GetList<BaseEventEntity>().Where(timed => timed is not JumpEventEntity))
            other.FinishEvent();
        game.OpenToken(game.BuyToken());
        game.OpenToken(game.BuyToken());
        // Stops one second short of the quiet start, so the half-second wait below still finds
        // nothing due while the three-second hold runs past it.
        game.Away(Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds - 1);
        game.Wait(0.5);
        Assert.Null(game.StartScreen());

        // Taken before the press, so the drop is aimed at where the second token lies at rest.
        var target = Pilot.PointOf(Pilot.Find(TokenNode(1)));
        Touches.Press(0, Pilot.ReachablePointOf(Pilot.Find(TokenNode(0)))!.Value);
        game.Step(2);
        // Halfway the token is in the hand but not yet on its partner, so the event comes due in
        // the middle of a drag.
        Touches.Move(0, Vector2.Lerp(Pilot.PointOf(Pilot.Find(TokenNode(0))), target, 0.5f));
        game.Wait(3);
        // The event has started in the model by now; it is the screen alone that waits for the
        // finger.
        Assert.Contains(Player.GetList<BaseEventEntity>(), timed => timed.IsShowingPreview);
        Assert.Null(game.StartScreen());

        Touches.Move(0, target);
        game.Step(2);
        Touches.Release(0, target);
        game.Wait(0.5);
        Assert.Null(game.StartScreen());
        // The first place reads 0 because its token was dragged away, and the second reads 2 from
        // the merge.
        Assert.Equal([0, 2], LevelsOn(Tokens, 2));

        // The invitation and the new level come one after the other once the player has let go, never one over the other.
        game.Until(() => game.StartScreen() is not null, 5);
        game.Wait(1);
        Assert.False(game.IsShown("NewMergeObjectLevelView"));
        game.DismissStartScreen();
        game.Until("NewMergeObjectLevelView", 5);
    }

    [Fact]
    public void A_screen_that_comes_by_itself_waits_for_the_one_on_show_that_came_by_itself_too()
    {
        using var game = LaunchOnIsland(gold: 1000, new() { Utc = FirstDay });
        game.OpenToken(game.BuyToken());
        game.OpenToken(game.BuyToken());
        game.DragToken(0, 1);
        game.Until("NewMergeObjectLevelView", 3);

        // Asked for while the new level view is still up, so the request has to be kept until
        // Continue closes that view.
        ScreenHelper.ShowUnasked(ScreenIdentificator.JumpEventStart, Player);
        game.Wait(3);
        Assert.Equal((null, true), (game.StartScreen(), game.IsShown("NewMergeObjectLevelView")));
        game.TapWhenReady("NewMergeObjectLevelView/Continue");
        game.Until("JumpEventStart", 3);
        Assert.False(game.IsShown("NewMergeObjectLevelView"));
    }

    [Fact]
    public void A_burst_of_summons_across_an_event_start_buys_every_box_and_the_invitation_comes_after_it()
    {
        using var game = LaunchOnIsland(gold: 100_000, new() { Utc = FirstDay });
        foreach (var other in Player.GetList<BaseEventEntity>().Where(timed => timed is not JumpEventEntity))
            other.FinishEvent();
        game.Away(Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds - 1);
        // The point is looked up once and reused, so every tap goes to the same spot even if
        // something were to cover the button.
        var (bought, summon) = (Tokens.CountBuyAdepts, Pilot.PointOf(Pilot.Find("Summon")));

        // The event becomes due a second into the burst; every tap still lands on the button it was aimed at.
        var taps = 0;
        for (; taps < 12 && Tokens.IsCanBuySlot().IsEnoughPlace; taps++)
        {
            game.Tap(summon);
            game.Wait(0.3);
            Assert.Null(game.StartScreen());
        }

        // Eight taps with 0.3 seconds after each take at least 2.4 seconds, enough for the burst
        // to reach past the moment the event comes due.
        Assert.True(taps >= 8, $"only {taps} boxes fitted on the board");
        Assert.Contains(Player.GetList<BaseEventEntity>(), timed => timed.IsShowingPreview);
        Assert.Equal(bought + taps, Tokens.CountBuyAdepts);
        Assert.True(game.TryUntil(() => game.StartScreen() is not null, 3));

        // A tap already on its way as the invitation comes up finds its buttons covered.
        game.Tap(Pilot.PointOf(Pilot.Find("JumpEventStart/Play")));
        game.Wait(1);
        Assert.Equal(("JumpEventStart", false), (game.StartScreen(), game.IsShown("MainChibiEvent")));
        Assert.Equal(bought + taps, Tokens.CountBuyAdepts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(700)]
    public void An_offer_that_comes_by_itself_takes_no_press_before_it_has_been_seen_however_long_it_took_to_draw(int drawing)
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        var offer = Player.GetOffer(OfferType.Fortuna)!;
        offer.StartTimeSale();
        ScreenHelper.ShowUnasked(ScreenIdentificator.Offer, offer);

        // Its buttons are made as it starts, and its first picture may take a while to draw.
        game.Until("Offer/BuyOffer", 3);
        // The whole drawing time passes in one single step, as it would with one slow frame, so a
        // guard that merely counts time from the request could already have run out.
        if (drawing > 0)
            Stage.Step(drawing);
        // Pressed at once, this must be ignored; the same button has to work half a second later,
        // which shows that the press was refused for coming too early.
        game.Tap(Pilot.PointOf(Pilot.Find("Offer/BuyOffer")));
        game.Wait(0.5);
        Assert.False(game.IsShown("StoreBuy"));

        game.Tap("Offer/BuyOffer");
        game.Until("StoreBuy", 1);
    }

    [Fact]
    public void A_starter_offer_held_by_the_pause_between_offers_waits_for_a_return_and_not_for_the_pause_to_run_out()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        var (clock, pause) = (Player.MainGameEntity, Pilot.Resolve<MainGameData>().Assets.OfferPacing.PauseSeconds);
        // Puts the last offer two seconds short of a full pause ago: with a pause of 100 seconds,
        // 98,000 is taken off the clock and 2 seconds remain, which the wait of 8 outlasts.
        clock.LastUnaskedOffer = (long)clock.MainTime - ((pause - 2) * 1000L);
        Player.CheckOffer();
        Player.Add(20_000, CurrencyType.DarkEnergy);

        // The pause runs out while the player is busy on the island.
        game.Wait(8);
        Assert.False(game.IsShown("Offer"));

        // A short absence is enough, since the pause is already over and only a return was
        // lacking.
        game.Away(1);
        Assert.True(game.TryUntil(() => game.IsShown("Offer"), 5));
        Assert.True(Player.StartShowingStartedPack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_aimed_at_a_shop_that_closes_does_not_open_the_settings_that_lay_under_its_button(bool isHeld)
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        game.OpenShop();
        // Kept as a point because the button goes with the shop, and the settings gear lies at the
        // same spot underneath.
        var leave = Pilot.PointOf(Pilot.Find("Shop/Leave"));
        if (isHeld)
        {
            // The shop goes by itself while the finger rests on its button, and the finger leaves the gear.
            Touches.Press(0, leave);
            game.Step(2);
            Pilot.Resolve<ScreenRoot>().CloseLast(false);
            game.Wait(0.5);
            // The finger slides off and comes back before it lifts, so the release happens over
            // the gear although the press began on the shop.
            Touches.Move(0, leave + new Vector2(30, 0));
            game.Step();
            Touches.Release(0, leave);
            game.Step(2);
        }
        else
        {
            game.Tap(leave);
            // The second tap follows at once, while the shop is still on its way out.
            game.Tap(leave);
        }

        game.Wait(0.5);
        Assert.False(game.IsShown("SettingsScreen"));
        // Shows that the gear really lies at this point, without which the check above would prove
        // nothing.
        game.Tap(leave);
        game.Until("SettingsScreen", 2);
    }
}
