/*
 * Plays through leaving one island for the next: its caves are mined out, the offer to fly on
 * appears, and the player takes it, puts it off or is kept from it. Each test drives a running
 * game through the pilot and checks both the screen and the model behind it. FinishCaves fills the
 * cave count, FlyOn accepts the offer and ArriveOn waits for the new island; TravelTo repeats the
 * three. Gold for the next building has to be added before a flight, or the flight ends at the
 * screen that asks for the price. Island and Tokens follow the player, so whatever belongs to the
 * island left behind must be kept in a local before flying.
 */
using Kelm.Engine.Input;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Merge.Model;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Screens.Voyages;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Workers;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>
/// xUnit does not run classes of one collection in parallel. The tests reach the game through
/// static members of Pilot, Stage and Touches, so two of them at once would act on the same state.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class VoyageJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, each InlineData row included, so this
    /// initializer launches a game of its own for every one.
    /// </summary>
    private readonly Pilot game = LaunchOnIsland();

    /// <summary>
    /// Resolved again at each read, so no test holds on to a screen root from before a restart.
    /// </summary>
    private static ScreenRoot Screens => Pilot.Resolve<ScreenRoot>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_cave_leads_to_the_next_island_which_is_built_and_found_after_a_restart()
    {
        // The loop stops one cave short of the goal: the last one is left to the adept hired here,
        // who has to mine it in play. That is why the offer gets as long as 120 to appear.
        game.HireAdept();
        while (Island.CurrentCavesDestroy < Island.CountCavesToComplete - 1)
            Island.AddDestroyCaves();

        game.BuyToken();
        // Kept before the flight, because Tokens answers for the new island's board afterwards.
        var tokensLeft = Tokens;
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        game.Until("NextIsland", 120);
        FlyOn();
        ArriveOn(LocationObjectId.Altar);

        // The board that showed them has gone, and its rule with it: the tokens must not keep that view alive.
        Assert.All(tokensLeft.ModelsMerge, token => Assert.Equal(MergeState.none, token.TryMerge(null)));

        game.RestartOnIsland();
        Assert.Equal(LocationObjectId.Altar, Island.LocationObjectId);
        Assert.Single(Island.Adepts);
        // The number before the slash is left out, since the adept may have broken caves by the
        // time this is read.
        game.Expect("CaveCount", $"/{Island.CountCavesToComplete}");
    }

    [Fact]
    public void Summon_on_a_new_island_shows_its_price_from_the_first_frame()
    {
        game.HireAdept();
        var seen = new HashSet<string>();
        // The assignment puts this delegate in place of the earlier one, so it must call
        // Stage.Step itself or no frame would run. Looking after each frame catches a label that
        // is wrong for a single one.
        game.RunFrame = milliseconds =>
        {
            Stage.Step(milliseconds);
            if (Island.LocationObjectId == LocationObjectId.Altar && game.IsShown("Summon"))
                seen.Add(game.TextOf("Summon"));
        };
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        FinishCaves();
        FlyOn();
        ArriveOn(LocationObjectId.Altar);

        // Its board is empty: the button says what a token costs, and never that there is no room.
        var price = FormatDigits.Format(Tokens.PriceBuySlot());
        // The set keeps distinct texts: one wrong frame makes it two entries, and a button that
        // was not seen leaves it empty. Both fail here.
        Assert.Equal([$"Summon {price} 1"], seen);
    }

    [Fact]
    public void The_offer_to_fly_on_takes_no_tap_meant_for_the_board_beneath_it()
    {
        game.HireAdept();
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        string[] board = ["Summon", "PlaceCastleButton", "PlaceResourceButton", .. Enumerable.Range(0, 10).Select(cell => $"Cell_adept_{cell}")];
        // ToList measures the 13 points now, while the board lies open. A lazy query would look
        // the nodes up inside the loop below, with the offer already over them.
        var taps = board.Select(name => Pilot.PointOf(Pilot.Find(name))).ToList();
        FinishCaves();
        game.Until("NextIsland", 3);

        // A finger already on its way comes down on its button too soon to have meant it, and a player who goes on
        // tapping the island's buttons and boxes finds none of the offer's there.
        game.Tap(Pilot.PointOf(Pilot.Find("NextIslandGo")));
        foreach (var point in taps)
        {
            game.Tap(point);
            game.Wait(0.2);
        }

        // Still on the first island with the offer still open: neither the early tap on its button
        // nor the 13 on the board made it go or stay. FlyOn then shows that the same button does
        // work a little later.
        Assert.Equal((LocationObjectId.Chapel, true), (Island.LocationObjectId, game.IsShown("NextIsland")));
        FlyOn();
        ArriveOn(LocationObjectId.Altar);
    }

    [Fact]
    public void The_offer_to_fly_on_waits_for_a_pause_in_the_players_taps()
    {
        var cell = Pilot.PointOf(Pilot.Find("Cell_adept_9"));
        FinishCaves();
        // The caves are done before the first tap, yet six taps with a wait of 1 after each keep
        // the offer away throughout. Once they stop, it has to come within 4.
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(cell);
            game.Wait(1);
            Assert.False(game.IsShown("NextIsland"));
        }

        game.Until("NextIsland", 4);
    }

    [Fact]
    public void The_offer_to_fly_on_waits_for_a_pause_after_the_last_finger_is_lifted()
    {
        var (tapped, held) = (Pilot.PointOf(Pilot.Find("Cell_adept_9")), Pilot.PointOf(Pilot.Find("Cell_adept_8")));
        FinishCaves();

        // The first finger taps and goes; the second stays down a long while.
        Touches.Press(0, tapped);
        game.Step(2);
        Touches.Press(1, held);
        game.Step(2);
        Touches.Release(0, tapped);
        game.Wait(4);
        Touches.Release(1, held);
        game.Wait(0.5);
        // The first finger was lifted 4.5 ago and the second 0.5 ago. If the pause were counted
        // from the first, the offer would be up by now, as 4 is enough for it in the wait below.
        Assert.False(game.IsShown("NextIsland"));

        game.Until("NextIsland", 4);
    }

    [Fact]
    public void Who_stays_is_not_asked_again_until_the_price_is_saved_up()
    {
        FinishCaves();
        game.TapWhenReady("NextIslandStay");
        game.UntilGone("NextIsland");
        // One cave beyond the goal. Without the price in hand it must not bring the offer back,
        // while the FlyOn button stays within reach.
        Island.AddDestroyCaves();
        game.Wait(2);
        Assert.True(game.CanTap("FlyOn"));

        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        // The same step as before, now with the price in hand, so the gold is what makes the
        // difference.
        Island.AddDestroyCaves();
        game.Until("NextIsland", 2);
    }

    [Fact]
    public void Cards_and_rewards_left_on_the_last_island_are_marked_on_the_new_one_until_they_are_taken()
    {
        // Find gives null when no adept card is owned, and the next line would then throw.
        var pick = Player.GetList<CardBuildingEntity>().Find(card => card.TypeCard == TypeCard.Adept)!;
        pick.SetUse();
        Island.AddCard(pick);
        var behind = Named(Island.LocalizedKeyName);
        // Both are taken from the island about to be left; after the flight Island is the new one,
        // and the quest has to be collected through the old.
        var (chapel, done) = (Island, Island.GetUsedQuests()[0]);
        // Brings the quest to its goal without completing it, so its reward is left waiting.
        done.UpdateCurrentValue(done.GetGoal(), true);
        game.HireAdept();
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        FinishCaves();
        FlyOn();
        ArriveOn(LocationObjectId.Altar);

        // A quest done and not collected stays with the island left behind, and the way there says so until it is.
        game.Until("ToMap/RewardsElsewhere", 1);
        // The list is asked for again on each pass, so a quest that takes the place of a collected
        // one and is already done is collected too.
        while (chapel.GetUsedQuests().FirstOrDefault(quest => quest.IsValueEqualGoal) is { } waiting)
            chapel.CompleteQuest(waiting);
        game.UntilGone("ToMap/RewardsElsewhere", 1);

        // Only the place that a card of his fits is marked, and its screen names the card and where it works.
        Assert.Equal((true, false), (game.IsShown("AdeptRate/CardToPlace"), game.IsShown("StorageRate/CardToPlace")));
        game.Tap("AdeptRate");
        game.Until("ChooseCard");
        game.Expect("NoCardText", $"Your {Named(pick.LocalizedKeyName)} works on {behind}");
        game.Tap("ChooseCard");
        game.Until($"choice_{pick.GetId()}");
        game.Expect($"choice_{pick.GetId()}/PlaceTag", $"On {behind}");
        game.Tap($"choice_{pick.GetId()}/PlaceCard");
        game.UntilGone("AddCard");
        game.Tap("SelectIslandObject/Close");
        game.Until(() => game.CanTap("TabCard"), 2);

        // The card was first added to the old island; its BuildingId now leads to the current one,
        // so placing it here moved it.
        Assert.Equal(Island, Player.GetList<Building>().Find(island => island.GetId() == pick.BuildingId));
        Assert.False(game.IsShown("AdeptRate/CardToPlace"));
        game.Tap("TabCard");
        game.Until($"card_{pick.GetId()}");
        game.Expect($"card_{pick.GetId()}/PlaceTag", "Placed here");
    }

    [Fact]
    public void Once_its_gold_has_been_in_hand_the_next_islands_card_names_the_caves_that_are_still_counted()
    {
        // Completes quests from the front of the list until the island quest stands first. The
        // pattern also fails on an empty list, which ends the loop.
        while (Island.GetUsedQuests() is [{ QuestType: not QuestType.Island } quest, ..])
            Island.CompleteQuest(quest);
        game.RestartOnIsland();
        game.Expect("QuestIsland", "Next island");

        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        game.Wait(0.5);
        game.Expect("QuestIsland", "Mine out caves");
        // Expect matches part of a text, as the two checks on this one card show. The leading
        // space keeps a count such as 10/ from passing for 0/.
        game.Expect("QuestIsland", $" 0/{Island.CountCavesToComplete}");
        Island.AddDestroyCaves();
        game.Wait(0.5);
        game.Expect("QuestIsland", $" 1/{Island.CountCavesToComplete}");

        // Spent again, the gold does not turn the card back: the caves are still what is missing.
        Player.Decrement(Player.GetValue(CurrencyType.Gold), CurrencyType.Gold);
        Island.AddDestroyCaves();
        game.Wait(0.5);
        game.Expect("QuestIsland", $" 2/{Island.CountCavesToComplete}");
    }

    [Fact]
    public void An_island_mined_out_while_the_player_was_away_offers_the_next_one_on_his_return_and_not_again_once_he_stayed()
    {
        // With no adept at work no cave runs out, so nothing but the return can bring the offer.
        game.TapWhenReady("ToMap");
        FinishCaves();
        game.Wait(1);
        game.OpenIsland();
        game.Until("NextIsland", 3);
        game.TapWhenReady("NextIslandStay");
        game.UntilGone("NextIsland");

        game.TapWhenReady("ToMap");
        game.Wait(1);
        game.OpenIsland();
        // TryUntil gives false when the time runs out, so the offer has to stay away for the whole
        // 4, longer than the 3 allowed for it on the first return.
        Assert.False(game.TryUntil(() => game.IsShown("NextIsland"), 4));
        Assert.True(game.CanTap("FlyOn"));
    }

    [Fact]
    public void A_return_to_a_mined_out_island_brings_its_news_alone_and_an_offer_due_then_waits_for_the_next_return()
    {
        Player.CheckOffer();
        game.TapWhenReady("ToMap");
        FinishCaves();
        game.Wait(1);
        game.Away(1);
        game.TapWhenReady($"{Island.LocationObjectId}/TapArea");

        // The starter offer falls due as the player comes back to an island that has news for him.
        Player.Add(20_000, CurrencyType.DarkEnergy);
        game.Until("NextIsland", 5);
        game.TapWhenReady("NextIslandStay");
        game.UntilGone("NextIsland");
        // The offer must stay away for the full 6. The same limit is enough after the second
        // return, which shows that this wait was not merely too short.
        Assert.False(game.TryUntil(() => game.IsShown("Offer"), 6));

        game.Away(1);
        Assert.True(game.TryUntil(() => game.IsShown("Offer"), 6));
    }

    [Fact]
    public void Who_stays_after_opening_the_offer_by_the_island_quest_is_not_asked_again_either()
    {
        while (Island.GetUsedQuests() is [{ QuestType: not QuestType.Island } quest, ..])
            Island.CompleteQuest(quest);
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        game.RestartOnIsland();
        FinishCaves();
        // Tapped at once after the last cave, before the offer has had its pause to come up by
        // itself, so here it is the quest that opens it.
        game.Tap("QuestIsland");
        game.TapWhenReady("NextIslandStay");
        game.UntilGone("NextIsland");
        // The price is in hand and another cave is counted, which would bring an offer that was
        // still due; having stayed has to hold it back.
        Island.AddDestroyCaves();
        game.Wait(3);

        Assert.False(game.IsShown("NextIsland"));
        Assert.True(game.CanTap("FlyOn"));
    }

    [Fact]
    public void Who_stays_closes_the_offer_and_not_a_screen_that_came_up_over_it()
    {
        FinishCaves();
        game.TapWhenReady("NextIslandStay");
        // Shown with no wait after the tap, so the settings come up while the offer is still
        // closing.
        ScreenHelper.ShowScreen(ScreenIdentificator.SettingsScreen);
        game.Wait(1);

        Assert.False(game.IsShown("NextIsland"));
        // Two screens remain, the island's and the settings over it. Closing whichever was on top
        // would have taken the settings and left the offer.
        Assert.Equal((ScreenIdentificator.SettingsScreen, 2), (Screens.TopShowScreen, Screens.CountScreens));
    }

    [Fact]
    public void An_island_that_costs_too_much_can_be_left_for_later_or_bought_with_crystals()
    {
        // No gold is added, so the flight stops at the BuildCastle screen instead of a built
        // island.
        FinishCaves();
        FlyOn();
        game.Until("BuildCastle");
        game.Wait(0.5);
        game.Tap("BuildCastle/Close");
        game.Wait(1);
        game.Drag("540,1600", "540,300");
        game.OpenIsland();
        Assert.Equal(LocationObjectId.Chapel, Island.LocationObjectId);

        // Read before the price is added: with c in hand, c + price - price gives c again, so the
        // last check proves that exactly the price was spent.
        var crystals = Player.GetValue(CurrencyType.Crystal);
        Player.Add(Player.NextBuilding.PriceForBuildCrystal, CurrencyType.Crystal);
        // This is the island's own button, which reopens the offer; the FlyOn method below then
        // taps the button inside it.
        game.Tap("FlyOn");
        FlyOn();
        game.TapWhenReady("BuildForCrystals");
        ArriveOn(LocationObjectId.Altar);
        Assert.Equal(crystals, Player.GetValue(CurrencyType.Crystal));
    }

    [Fact]
    public void The_road_leads_through_the_portal_to_the_last_island_and_ends_there()
    {
        // The order matters: each flight goes to NextBuilding, and ArriveOn times out if that is
        // not the island listed. The starting island is left out.
        LocationObjectId[] road =
        [
            LocationObjectId.Altar, LocationObjectId.Egypt, LocationObjectId.Vulkan, LocationObjectId.Asia,
            LocationObjectId.Viking, LocationObjectId.Library, LocationObjectId.CrownIsland,
        ];
        game.HireAdept();
        foreach (var island in road)
        {
            Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
            FinishCaves();
            FlyOn();
            ArriveOn(island);
        }

        FinishCaves();
        game.Wait(2);
        Assert.Equal(ScreenIdentificator.IslandScreen, Screens.TopShowScreen);
        Assert.False(game.IsShown("FlyOn"));

        // With its last quest done, the game is over: once.
        while (Island.GetUsedQuests() is [var quest, ..])
            Island.CompleteQuest(quest);

        game.Restart();
        game.Until("EndGame");
        game.Wait(1);
        game.DismissOffer();
        game.Tap("EndGame/Continue");
        game.Wait(0.5);
        game.DismissOffer();
        Assert.True(game.CanTap("Summon"));
        // A second start, after the end screen was dismissed, must not show it again.
        game.RestartOnIsland();
        Assert.False(game.IsShown("EndGame"));
    }

    [Fact]
    public void The_card_before_the_portal_shows_the_far_map_but_leads_there_only_after_the_last_cave()
    {
        game.HireAdept();
        TravelTo(LocationObjectId.Asia);
        while (Island.GetUsedQuests() is [{ QuestType: not QuestType.Island } quest, ..])
            Island.CompleteQuest(quest);
        game.RestartOnIsland();
        game.Expect("QuestIsland", $"/{Island.CountCavesToComplete}");
        Assert.False(game.IsShown("QuestIsland/Claim"));

        // Two ways back from the far map: the first pass uses the PreviousMap button, the second
        // restarts the game there. Both must find the player still on Asia.
        foreach (var restarts in (bool[])[false, true])
        {
            game.Tap("QuestIsland");
            game.TapWhenReady("Viking/TapArea");
            game.Wait(5);
            // No screen is open over the map, so the tap on the island ahead led nowhere.
            Assert.Equal(0, Screens.CountScreens);
            if (restarts)
                game.Restart();
            else
                game.Tap("PreviousMap");
            game.Wait(2);
            game.OpenIsland();
            Assert.Equal(LocationObjectId.Asia, Island.LocationObjectId);
        }

        game.Tap("ToMap");
        game.Wait(1);
        game.Drag("540,500", "540,1500");
        game.TapWhenReady("LastPortal/TapArea");
        game.Wait(2);
        Assert.Equal(0, Screens.CountScreens);
        game.RestartOnIsland();

        FinishCaves();
        // Staying closes the offer first, so that the quest's own button is what opens it again
        // for the flight.
        game.TapWhenReady("NextIslandStay");
        game.TapWhenReady("quest_complete");
        FlyOn();
        ArriveOn(LocationObjectId.Viking);
    }

    [Theory]
    [InlineData(LocationObjectId.Chapel)]
    [InlineData(LocationObjectId.Altar)]
    public void A_player_with_no_gold_and_no_worker_gets_going_again(LocationObjectId island)
    {
        // The first gold goes on a box that is left closed.
        var cell = game.BuyToken();
        // Does nothing for Chapel, where the game starts, and makes one flight for Altar.
        TravelTo(island);
        Player.Decrement(Player.GetValue(CurrencyType.Gold), CurrencyType.Gold);
        game.RestartOnIsland();
        Assert.Empty(Island.Adepts);
        // The board has room, so it is the missing gold alone that keeps a token from being
        // bought.
        Assert.False(Tokens.IsCanBuySlot().Full);

        game.OpenToken(cell);
        game.ThrowToken(cell);
        var deliveries = 0;
        // Looked up after the restart, so the handler counts deliveries of the spawner now
        // running.
        Pilot.Find($"{island}/Workers").Get<ChibikSpawner>()!.onAddRevenue.Add(_ => deliveries++);
        game.Until(() => deliveries > 0, 600);

        // The worker goes on, and its next load is paid as well: a large storage fills for long before it pays itself.
        var gold = Player.GetValue(CurrencyType.Gold);
        game.Until(() => deliveries > 1, 600);
        Assert.True(Player.GetValue(CurrencyType.Gold) > gold);
    }

    [Fact]
    public void A_defended_island_is_won_in_a_fight_and_built()
    {
        game.HireAdept();
        // Kept in a local, because NextBuilding moves on once this island is won.
        var next = Player.NextBuilding;
        Player.Add(next.PriceForBuild, CurrencyType.Gold);
        Island.MoveBackToPortal();
        game.Tap("ToMap");
        game.Wait(1);

        ScreenHelper.ShowScreen(ScreenIdentificator.FightIsland, new ScreenParamIsland(next));
        game.TapWhenReady("Fight");
        game.UntilGone("FightIsland");

        Assert.True(next.IsBuilt);
        Assert.Empty(next.FightsAdepts);
        game.Until("ChestScreen");

        // An island's chest is paid for taking the one after it.
        var left = Player.GetDisplayedBuildings().OrderBy(island => island.OrderOpen).SkipLast(1);
        Assert.All(left, island => Assert.NotNull(island.GetRewardForIsland()));
    }

    private static string Named(string key) => LocaleData.Instance.GetLocaleString(key);

    /// <summary>
    /// Counts caves in the model without mining them, and does nothing when the goal is already
    /// reached. The offer follows only after a pause, so callers have to wait for it.
    /// </summary>
    private static void FinishCaves()
    {
        while (Island.CurrentCavesDestroy < Island.CountCavesToComplete)
            Island.AddDestroyCaves();
    }

    // Twice, as an impatient player would, and once more as a second finger that beats the input lock.
    private void FlyOn()
    {
        game.Until("NextIslandGo");
        // The button ignores a tap that comes too soon after it appears, so a tap without this
        // wait would be lost.
        game.Wait(0.5);
        // Measured once, since the button may be gone by the second tap.
        var point = Pilot.PointOf(Pilot.Find("NextIslandGo"));
        game.Tap(point);
        game.Tap(point);
        // Starts the move directly, past the input, if the screen is still there. ArriveOn would
        // expose a second flight by the wrong island or an extra screen.
        Stage.Find<NextIslandScreen>()?.StartMoveNextIsland();
    }

    /// <summary>
    /// The target has to lie ahead, as each pass goes one island further: from Chapel to Asia takes
    /// four, by way of Altar, Egypt and Vulkan.
    /// </summary>
    private void TravelTo(LocationObjectId island)
    {
        while (Island.LocationObjectId != island)
        {
            var next = Player.NextBuilding;
            Player.Add(next.PriceForBuild, CurrencyType.Gold);
            FinishCaves();
            FlyOn();
            ArriveOn(next.LocationObjectId);
        }
    }

    private void ArriveOn(LocationObjectId island)
    {
        // All three are needed: the location alone does not tell that the island is built or that
        // its screen is up.
        game.Until(() => Island.LocationObjectId == island && Island.IsBuilt && game.IsShown("IslandScreen"), 15, $"{island}");
        game.Wait(1);
        // One screen means the offer and the build screen are gone and no second island screen was
        // opened.
        Assert.Equal(1, Screens.CountScreens);
        Assert.True(game.CanTap("Summon"));
    }
}
