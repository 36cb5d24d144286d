/*
 * Checks when timed events and offers may interrupt the player, and that they come one at a time.
 * Each test launches its own game at a chosen moment of the event calendar, then moves the clock
 * with Away or Restart and goes in and out of events by their badges. What pops up is closed and
 * its name collected, often by a local function, and the order of names is compared at the end.
 * Most waits that end in Assert.False or Assert.Empty prove that nothing came within that time.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Events;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class EventCalendarJourneys
{
    /// <summary>
    /// In seconds, the unit that Away and Restart take: 86,400.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    [Fact]
    public void A_new_player_is_left_alone_at_first_and_is_then_invited_to_one_event_at_each_arrival()
    {
        // A day after FirstDay the castle event has opened while the jump event still runs, so two
        // invitations are due.
        using var game = LaunchOnIsland(options: new() { Utc = FirstDay.AddDays(1) });
        game.Wait(5);
        Assert.Null(game.StartScreen());
        Assert.True(game.CanTap("BadgeThimble"));

        game.OutwaitQuietStart();
        Assert.True(game.TryUntil(() => game.StartScreen() is not null, 5));
        game.Wait(1);
        var first = game.StartScreen();
        // The two are the island and the invitation above it; a third would mean that pop-ups had
        // piled up.
        Assert.Equal(2, Pilot.Resolve<ScreenRoot>().CountScreens);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.TextOf("TimeLeft"));

        game.DismissStartScreen();
        game.Wait(5);
        Assert.Null(game.StartScreen());
        Assert.True(game.CanTap("BadgeJump") && game.CanTap("BadgeCastle"));

        // Either event may invite first. Entering the one already seen leaves the other's
        // invitation for the return.
        var (badge, place) = first == "JumpEventStart" ? ("BadgeJump", "MainChibiEvent") : ("BadgeCastle", "CastleEvent");
        game.EnterByBadge(badge, place);
        game.TapWhenReady("Rules/GotIt");
        game.TapWhenReady("Back");
        game.Until("IslandScreen");
        Assert.True(game.TryUntil(() => game.StartScreen() is not null, 5));
        // Sorted, because the order of the two is not fixed; what counts is that both came, one
        // per arrival.
        Assert.Equal(["CastleEventStart", "JumpEventStart"], new[] { first, game.StartScreen() }.Order());
    }

    [Fact]
    public void Each_return_from_an_event_brings_one_pop_up_and_unasked_offers_keep_their_pause()
    {
        using var game = LaunchOnIsland(options: new() { Utc = FirstDay.AddDays(1) });
        game.OutwaitQuietStart();
        Assert.True(game.TryUntil(() => game.StartScreen() is not null, 5));
        game.Wait(1);
        var seen = new List<string> { game.StartScreen()! };
        game.DismissStartScreen();

        var pause = Pilot.Resolve<MainGameData>().Assets.OfferPacing.PauseSeconds;
        // Only the last of the four visits follows a full pause, so the third return must bring
        // nothing and the fourth an offer.
        for (var visit = 0; visit < 4; visit++)
        {
            if (visit == 3)
                game.Away(pause);
            game.EnterByBadge("BadgeJump", "MainChibiEvent");
            // The rules do not have to appear on every visit, so this looks for them briefly and
            // goes on without failing.
            if (game.TryUntil(() => game.CanTap("Rules/GotIt"), 1))
                game.Tap("Rules/GotIt");
            game.TapWhenReady("Back");
            game.Until("IslandScreen");
            seen.Add(CloseWhatComes());
        }

        Assert.Equal("JumpEventStart", seen[0]);
        // Index 0 is the invitation at launch, 1 and 2 the first two returns in either order, 3
        // the empty return, and 4 the one after the pause.
        Assert.Equal(["CastleEventStart", "Offer"], seen[1..3].Order());
        Assert.Equal(["", "Offer"], seen[3..]);

        // Closes the one pop-up that comes within 5 seconds and returns its name, or an empty
        // string if none does. It fails if another follows within 3 seconds of closing. Whatever
        // is not an offer is taken to be a start screen.
        string CloseWhatComes()
        {
            var screens = Pilot.Resolve<ScreenRoot>();
            if (!game.TryUntil(() => !screens.ShowsOnlyIsland, 5))
                return "";
            game.Wait(1);
            var name = game.IsShown("Offer") ? "Offer" : game.StartScreen()!;
            game.TapWhenReady($"{name}/Close");
            game.UntilGone(name);
            Assert.False(game.TryUntil(() => !screens.ShowsOnlyIsland, 3));
            return name;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_offers_due_on_the_way_back_from_the_arena_come_a_return_and_a_pause_apart(bool isStarterDueInArena)
    {
        using var game = LaunchInEvent<BattleEventEntity>();
        Player.CheckOffer();
        game.FirstVisit("BadgeBattle", "BattleEvent/EnemyInfo");

        // Enough dark energy makes the starter offer due, beside the duel's own first offer or after it.
        if (isStarterDueInArena)
            Player.Add(20_000, CurrencyType.DarkEnergy);
        game.Wait(1);
        game.Tap("BattleEvent/Back");
        game.Until("IslandScreen");
        var first = CloseOffers();
        // Where the starter offer fell due in the arena, two offers were waiting, yet one return
        // may bring just one.
        Assert.Single(first);
        Assert.True(Pilot.Resolve<ScreenRoot>().ShowsOnlyIsland);
        if (!isStarterDueInArena)
            Player.Add(20_000, CurrencyType.DarkEnergy);

        // The other one waits out the pause however often the player comes back, and then comes alone: the starter offer
        // at the first quiet moment, an event's offer at the next return.
        var pause = Pilot.Resolve<MainGameData>().Assets.OfferPacing.PauseSeconds;
        // Three checks on the pause: at once, after half of it, and after the whole. The first two
        // follow a fresh return, to show that coming back does not shorten it.
        BackFromDuel();
        Assert.Empty(CloseOffers());
        game.Away(pause / 2);
        BackFromDuel();
        Assert.Empty(CloseOffers());
        game.Away(pause / 2);
        var last = CloseOffers();
        // Nothing came by itself, so the offer left is one that needs a return to appear.
        if (last.Count == 0)
        {
            BackFromDuel();
            last = CloseOffers();
        }

        Assert.Equal(first[0] == "StarterOffer" ? ["DuelOffer"] : ["StarterOffer"], last);

        // Enters the arena and leaves again without a duel, which is enough to count as a return.
        void BackFromDuel()
        {
            game.EnterByBadge("BadgeBattle", "BattleEvent/EnemyInfo");
            game.Tap("BattleEvent/Back");
            game.Until("IslandScreen");
        }

        // Closes offers until 5 seconds pass without one, and returns their names in order of
        // appearance. The name is read while the offer is open, from the flag that tells the
        // starter offer from the duel's.
        List<string> CloseOffers()
        {
            var names = new List<string>();
            while (game.TryUntil(() => game.IsShown("Offer"), 5))
            {
                game.Wait(1);
                names.Add(Player.StartShowingStartedPack ? "StarterOffer" : "DuelOffer");
                game.Tap("Offer/Close");
                game.UntilGone("Offer");
            }

            return names;
        }
    }

    [Fact]
    public void The_pause_after_an_unasked_offer_outlasts_relaunches()
    {
        using var game = LaunchInEvent<BattleEventEntity>();
        game.DismissStartScreen();
        Player.CheckOffer();
        // Given before the restart, so that both offers are due at the launch that follows.
        Player.Add(20_000, CurrencyType.DarkEnergy);
        game.Restart();
        game.Until("Offer", 8);
        game.Wait(1);
        var first = Player.StartShowingStartedPack;
        game.Tap("Offer/Close");
        game.UntilGone("Offer");

        // The other offer, the starter's or the duel's own, is due at every launch from now on, and waits out the pause.
        var pause = Pilot.Resolve<MainGameData>().Assets.OfferPacing.PauseSeconds;
        // Three launches a minute apart, each watched for 8 seconds, use up at least 3 * 68 = 204
        // seconds. The pause must be longer than this loop, or an offer would rightly come inside
        // it.
        for (var launch = 0; launch < 3; launch++)
        {
            game.Restart(60);
            Assert.False(game.TryUntil(() => game.IsShown("Offer"), 8));
        }

        game.Restart(pause);
        Assert.True(game.TryUntil(() => game.IsShown("Offer"), 8));
        game.Wait(1);
        // The flag must have changed: the offer held back is the other one, not the first again.
        Assert.NotEqual(first, Player.StartShowingStartedPack);
    }

    [Fact]
    public void Going_to_merge_for_a_duel_holds_another_event_s_invitation_until_the_next_return()
    {
        // The duel runs, and the tower opens its window while the player is in the arena.
        using var game = LaunchOnIsland(options: new() { Utc = FirstDay.AddDays(4).AddMinutes(-80) });
        // FirstDay is an hour into a window, so four days later less 80 minutes is 20 minutes
        // before the tower, fifth in the calendar, opens. The artifact event is finished so that
        // its invitation cannot come in place of the battle's.
        Event<ArtifactEventEntity>().FinishEvent();
        // A day-long duel cannot run out during the 20 minutes away below.
        Pilot.Resolve<MainGameData>().Assets.BattleEventData.BattleDuration = Day;
        game.OutwaitQuietStart();
        game.Until("BattleEventStart", 5);
        game.Wait(0.3);
        game.FirstVisit("BadgeBattle", "BattleEvent/EnemyInfo");
        game.Tap("BattleEvent/Back");
        game.BackOnIsland();

        // The duel's offer has come, so no other offer comes within its pause to take up the return.
        game.EnterByBadge("BadgeBattle", "BattleEvent/EnemyInfo");
        game.TapWhenReady("StartDuel");
        game.Until("Opponent/Nick", 3);
        // The enemy's ticking is stopped before the clock jumps, so the duel is still open when
        // the player goes to merge.
        Event<BattleEventEntity>().StopTickEnemy();
        game.Away(20 * 60);
        game.Tap("ToMerge");
        game.Until("IslandScreen");
        Assert.False(game.TryUntil(() => !Pilot.Resolve<ScreenRoot>().ShowsOnlyIsland, 5));
        // Without this check the silence above would prove nothing, as the tower might simply not
        // have opened.
        Assert.True(Event<InventorTowerEventEntity>().IsEventRunning);

        // Back by the arena while the duel still runs is no return either; the way home after it is.
        game.EnterByBadge("BadgeBattle", "BattleEvent/EnemyInfo");
        game.Tap("BattleEvent/Back");
        game.Until("IslandScreen");
        Assert.False(game.TryUntil(() => !Pilot.Resolve<ScreenRoot>().ShowsOnlyIsland, 5));
        var battle = Event<BattleEventEntity>();
        // Strikes the enemy directly until the duel is won, in place of merging for the hits.
        while (!battle.IsWin)
            battle.HitOnEnemy();
        game.Until("Won", 10);
        game.Wait(1);
        game.Tap("TakePrize");
        game.TapWhenReady("BattleEvent/Back");
        // The prize chest comes first on the island, and this step also closes an offer that may
        // follow it, leaving the way clear for the held invitation.
        game.TakeChestOnIsland();
        Assert.True(game.TryUntil(() => game.StartScreen() is not null, 5));
        Assert.Equal("InventorEventStart", game.StartScreen());
    }

    [Fact]
    public void A_launch_after_a_duel_lost_away_greets_the_player_then_shows_his_defeat_and_bag_and_one_offer_at_most()
    {
        using var game = LaunchInEvent<BattleEventEntity>(gold: 100_000);
        game.DismissStartScreen();
        game.HireAdept();
        game.HireAdept();
        Player.CheckOffer();
        game.FirstVisit("BadgeBattle", "BattleEvent/EnemyInfo");
        game.TapWhenReady("StartDuel");
        game.Until("Opponent/Nick", 3);
        // Leaves the arena with the duel still running, so that it is decided during the hour
        // away.
        game.Tap("ToMerge");
        game.BackOnIsland();

        game.Restart(60 * 60);
        game.Until("IslandScreen");
        var shown = new List<ScreenIdentificator>();
        // Added after the restart, to the ScreenRoot resolved then, and before the first pop-up,
        // which has to be in the list.
        Pilot.Resolve<ScreenRoot>().onShowScreen.Add(shown.Add);
        for (var second = 0; second < 40; second++)
        {
            game.Wait(1);
            // Once a second, for 40 seconds, the first button in this list that can be tapped is
            // tapped, so the player keeps moving on whatever order the screens come in.
            var button = Array.Find(["OfflineTake", "TakePrize", "ChestScreen/Continue", "Offer/Close", "BattleEvent/Back"], game.CanTap);
            if (button is not null)
                game.Tap(button);
        }

        var popUps = shown.Where(id => id is not (ScreenIdentificator.IslandScreen or ScreenIdentificator.BattleEvent)).ToList();
        Assert.Equal(
            [ScreenIdentificator.OfflineRevenue, ScreenIdentificator.BattleEventEnd, ScreenIdentificator.ChestScreen],
            popUps.Take(3));
        // The assertion above guarantees three entries, so the range is valid. It may be empty or
        // hold a single offer.
        Assert.True(popUps[3..] is [] or [ScreenIdentificator.Offer], string.Join(", ", popUps));
        Assert.False(Event<BattleEventEntity>().IsDecided);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_gets_the_earnings_and_nothing_else_unasked(bool isRelaunch)
    {
        using var game = LaunchOnIsland(gold: 1000, new() { Utc = FirstDay });
        game.HireAdept();
        game.OutwaitQuietStart();
        // Closes what the first minutes bring, so that the later call sees just what the return
        // causes.
        CloseInTurn();
        Player.CheckOffer();

        if (isRelaunch)
            game.Restart(Day);
        else
            game.Away(Day);
        game.Until("IslandScreen");

        Assert.Equal(["OfflineRevenue"], CloseInTurn());

        // Closes pop-ups until 5 seconds pass with the island alone, and returns their names in
        // order. Each must be the one screen above the island, hence the count of 2.
        List<string> CloseInTurn()
        {
            var screens = Pilot.Resolve<ScreenRoot>();
            var names = new List<string>();
            while (game.TryUntil(() => !screens.ShowsOnlyIsland, 5))
            {
                game.Wait(3);
                Assert.Equal(2, screens.CountScreens);
                var popUp = screens.FindScreen(screens.TopShowScreen)!;
                names.Add(popUp.Node.Name);
                game.Tap(names[^1] == "OfflineRevenue" ? "OfflineTake" : $"{names[^1]}/Close");
                // Waits for this very screen to go, since another one with the same name could
                // open right after it.
                game.Until(() => !popUp.IsAlive);
            }

            return names;
        }
    }

    [Fact]
    public void Taps_on_the_way_to_an_event_do_not_bring_the_island_along()
    {
        using var game = LaunchInEvent<CastleEventEntity>();
        game.Tap("CastleEventStart/Play");

        // Taps the grass at every step of the way in, for up to 30 taps, to catch a moment when
        // the island still reacts.
        for (var taps = 0; taps < 30 && !game.IsShown("CastleEvent"); taps++)
            game.Tap(Grass);
        game.Wait(1);

        var screens = Pilot.Resolve<ScreenRoot>();
        Assert.Equal((1, ScreenIdentificator.CastleEvent), (screens.CountScreens, screens.TopShowScreen));
        // A camera away from the origin would mean that a tap had moved the view on the way.
        Assert.Equal(Vector2.Zero, Stage.Camera.Position);
    }

    [Fact]
    public void The_way_from_one_event_to_another_passes_the_map_without_opening_its_island()
    {
        using var game = LaunchInEvent<CastleEventEntity>();
        game.PlayEvent("CastleEvent");

        Pilot.Resolve<LocationManager>().OpenLocationFromClose(LocationType.BattleEvent);
        game.Until("BattleEvent");

        // Passing the map must not have created the island's screen, not even beneath the arena's.
        Assert.Null(Pilot.Resolve<ScreenRoot>().FindScreen(ScreenIdentificator.IslandScreen));
    }

    [Fact]
    public void Every_event_starts_once_in_each_of_three_periods_and_invites_only_the_first_time()
    {
        using var game = LaunchOnIsland(options: new() { Utc = FirstDay });
        var starts = new List<(int Period, Type Event)>();
        var invitations = new List<string>();
        var day = 0;
        // The handler reads day when an event starts, not when it is added: a start with day at 7
        // belongs to period 7 / 5 = 1. Starts during Away count under the day just ending.
        foreach (var timed in Player.GetList<BaseEventEntity>().Where(timed => timed is not FortuneEntity))
            timed.onStartWork.Add(() => starts.Add((day / 5, timed.GetType())));

        game.OutwaitQuietStart();
        for (; day < 15; day++)
        {
            game.Wait(2);
            if (game.StartScreen() is { } invitation)
            {
                invitations.Add(invitation);
                game.DismissStartScreen();
            }

            game.Away(Day);
        }

        // Five events in three periods make 15 starts. As no pair of period and event repeats,
        // none started twice in a period.
        Assert.Equal(15, starts.Count);
        Assert.Equal(15, starts.Distinct().Count());
        Assert.Equal(5, invitations.Count);
        Assert.Distinct(invitations);
    }
}
