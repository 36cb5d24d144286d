using System.Globalization;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Events.Battle;
using Kelm.Game.World.Workers;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class BattleJourneys : IDisposable
{
    private const string Arena = "BattleEvent/EnemyInfo";

    private readonly Pilot game = LaunchInEvent<BattleEventEntity>(gold: 1_000_000);

    private static BattleEventEntity Battle => Event<BattleEventEntity>();

    private static BigInteger Crystals => Player.GetValue(CurrencyType.Crystal);

    private static IReadOnlyList<AdeptView> Figures => Pilot.Find("Chapel/Workers").Get<ChibikSpawner>()!.ChibcsRun;

    [Fact]
    public void A_duel_is_won_by_merging_across_a_restart_and_its_doubled_prize_is_paid_on_the_island()
    {
        // A drawn duel first, so that the won one is fought for crystals.
        Enter();
        StartDuel();
        Battle.StopTickEnemy();
        game.Away(200);
        TakePrize("Drawn");
        game.Expect("DuelNumber", "Duel 2");
        game.Expect("PrizeLine/Wins", "Wins: 0");
        game.Expect("PrizeLine/Fought", $"Duels: 1/{Battle.MaxRewardCount}");
        StartDuel();
        game.Tap("ToMerge");
        game.TakeChestOnIsland();

        MergeWorkers();
        game.Until("ThunderIcon", 1);
        game.Expect("ThunderAmount", "-26");
        game.Until(() => game.IsShown("BattleBanner") && game.TextOf("Opponent/Energy") == "74", 4);
        Assert.False(Pilot.Find("BattleBanner").WorldRect.Overlaps(Pilot.Find("GoldCounter").WorldRect));

        // A screen opened while it is down lies over the island, and the banner keeps out of its way.
        Assert.True(game.CanTap("BattleBanner"));
        game.Tap("TabShop");
        game.Until("Shop");
        Assert.True(game.IsShown("BattleBanner") && !game.CanTap("BattleBanner"));
        game.Tap("Shop/Leave");
        var rival = Battle.EnemyNick;
        game.RestartOnIsland();
        game.Until("BattleBanner", 4);
        game.Expect("Opponent/Nick", rival);
        game.Expect("Opponent/Energy", "74");
        game.UntilGone("BattleBanner");

        // Between the banner's shows the strip keeps the score and the clock in sight, and leads to the arena. A rune's
        // capsule, which has the same place, steps aside for it and for the storage's bar.
        var rune = Player.GetList<Rune>()[0];
        rune.BuyOneForFree();
        rune.StartWork();
        game.Until("DuelStrip", 1);
        game.Wait(0.1);
        var pill = Pilot.Find("RuneFactorPill").WorldRect;
        Assert.False(pill.Overlaps(Pilot.Find("DuelStrip").WorldRect));
        Assert.False(pill.Overlaps(Pilot.Find("Chapel/Gauge").WorldRect));
        game.Expect("RivalEnergy/Energy", "74");
        var clock = game.TextOf("DuelStrip/TimeLeft");
        game.Wait(2);
        Assert.Matches(@"^\d\d:\d\d$", clock);
        Assert.NotEqual(clock, game.TextOf("DuelStrip/TimeLeft"));
        game.Tap("DuelStrip");
        game.Until(Arena);
        game.Wait(1);
        game.Expect("BattleEvent/Opponent/Energy", "74");
        game.Tap("ToMerge");
        game.BackOnIsland();

        for (var blow = 0; blow < 3; blow++)
            MergeWorkers();

        // A player who goes on tapping the island after the deciding blow is fetched to the arena once he stops.
        for (var tap = 0; tap < 8; tap++)
        {
            game.Tap(Grass);
            game.Wait(0.4);
            Assert.False(game.IsShown(Arena));
        }

        // From the fetch on the arena shows the deciding blow again: the rival reads what he had before it, the 22 that
        // the banner showed, and not a whole blow's 26.
        List<string> rivalEnergies = [];
        game.RunFrame = milliseconds =>
        {
            Stage.Step(milliseconds);
            if (game.IsShown("BattleEvent/Opponent/Energy") && game.TextOf("BattleEvent/Opponent/Energy") is var shown
                && rivalEnergies.LastOrDefault() != shown)
            {
                rivalEnergies.Add(shown);
            }
        };
        game.Until(Arena, 5);

        // The last blow empties the rival's bar as it strikes, and the bars stay so until the result covers them.
        game.Until("Lightning", 5);
        var energies = () => (game.TextOf("BattleEvent/You/Energy"), game.TextOf("BattleEvent/Opponent/Energy"));
        var final = (((int)Battle.PlayerDesc.Hp).ToString(CultureInfo.InvariantCulture), "0");
        Assert.Equal(final, energies());
        game.Until(() => !game.IsShown("BattleEvent/Opponent/Energy") || energies() != final);
        Assert.False(game.IsShown("BattleEvent/Opponent/Energy"));
        Assert.Equal(["22", "0"], rivalEnergies);
        game.Until("Won");
        game.Wait(1);
        game.Tap("DoublePrize");
        game.WatchAd();
        Assert.False(game.IsShown("DoublePrize"));
        game.Expect("Prize/Count", "6");
        TakePrize("Won");
        game.Expect("Wins", "Wins: 1");
        game.Expect("BagCount", "1");

        var crystals = Crystals;
        ShownBag.InSack(game).AssertPaidAfter(game, "BattleEvent/Back");
        Assert.Equal(crystals + 6, Crystals);
        Assert.Empty(Battle.GetChest.Rewards);
    }

    [Fact]
    public void Each_lost_duel_costs_one_heart_wherever_the_player_is_and_crystals_bring_them_back()
    {
        // A weak opponent might only draw.
        Pilot.Resolve<MainGameData>().Assets.BattleEventData.CountLoseForLowEnemy = 3;
        Enter();

        // In the arena, with the profile open over it.
        StartDuel();
        game.Until(() => Battle.PlayerDesc.Hp < 100, 90);
        game.Wait(1);
        game.Expect("You/Energy", "74");
        game.Tap("BattleEvent/Profile");
        game.Until("Lost", 200);
        TakePrize("Lost");
        for (var page = 0; page < 2 && game.IsShown("SettingsScreen"); page++)
        {
            game.TapWhenReady("SettingsScreen/Close");
            game.Wait(0.5);
        }

        Assert.Equal(2, Hearts());

        // On the island, from where the banner fetches the player.
        StartDuel();
        game.Tap("ToMerge");
        game.TakeChestOnIsland();
        game.Until(Arena, 260);
        TakePrize("Lost");
        Assert.Equal(1, Hearts());

        // With the game closed.
        StartDuel();
        game.Restart(400);
        game.Until(Arena);
        TakePrize("Lost");
        Assert.Equal(0, Hearts());

        Player.Add(Battle.PriceContinue, CurrencyType.Crystal);
        var crystals = Crystals;
        game.Tap("StartDuel");
        game.Wait(0.5);
        game.Tap("BuyHearts");
        game.Wait(0.5);
        Assert.Equal((3, crystals - Battle.PriceContinue), (Hearts(), Crystals));
        StartDuel();
    }

    [Fact]
    public void The_end_of_a_duel_comes_by_itself_and_takes_no_press_before_it_has_been_seen()
    {
        Pilot.Resolve<MainGameData>().Assets.BattleEventData.CountLoseForLowEnemy = 3;
        Enter();
        StartDuel();

        // A tap on its way as the result comes up, such as one more Summon on the island that the player was fetched from.
        game.Until("BattleEventEnd/TakePrize", 260);
        game.Tap(Pilot.PointOf(Pilot.Find("BattleEventEnd/TakePrize")));
        game.Wait(0.2);
        Assert.True(game.IsShown("BattleEventEnd"));

        TakePrize("Lost");
        Assert.False(game.IsShown("Lost"));
    }

    [Theory]
    [InlineData("closed", "Drawn")]
    [InlineData("paused", "Drawn")]
    [InlineData("closed at the last blow", "Lost")]
    public void A_duel_decided_while_the_game_is_away_is_shown_in_the_arena_before_the_offer_that_waits(string away, string outcome)
    {
        // The event's offer is still due: a trip to the island while a duel runs is no return.
        Enter();
        StartDuel();
        game.Tap("ToMerge");
        game.Until("IslandScreen");
        game.Wait(1);

        // With no blow of the opponent due while the player is away, the time runs out on a draw that nobody calls.
        if (outcome == "Drawn")
            Battle.StopTickEnemy();
        else
            game.Until(() => Battle.IsLose, 200);
        if (away == "paused")
            game.Away(3600);
        else
            game.Restart(3600);
        var hasOffered = false;
        game.RunFrame = milliseconds =>
        {
            Stage.Step(milliseconds);
            hasOffered |= game.IsShown("Offer");
        };
        game.Until(outcome, 10);
        Assert.False(hasOffered);

        TakePrize(outcome);
        game.Tap("BattleEvent/Back");
        game.TakeChestOnIsland();
        Assert.True(hasOffered);
    }

    [Fact]
    public void Taps_that_go_on_after_the_prize_was_collected_do_not_start_the_next_duel()
    {
        Enter();
        StartDuel();
        Battle.StopTickEnemy();
        game.Away(200);
        game.Until("Drawn");
        game.Wait(0.5);

        // The next duel's button comes up where the collect button was, under a finger that is still tapping.
        var collect = Pilot.PointOf(Pilot.Find("TakePrize"));
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(collect);
            game.Wait(0.25);
        }

        Assert.False(Battle.IsBattleProcess);
        StartDuel();
        Assert.True(Battle.IsBattleProcess);
    }

    [Fact]
    public void Trips_to_the_island_while_a_duel_runs_are_no_return_and_the_starter_offer_waits_for_the_way_home()
    {
        Enter();
        StartDuel();
        Player.CheckOffer();
        Player.Add(20_000, CurrencyType.DarkEnergy);

        // To merge, and back by the strip and the arena's back button: the duel goes on, and nothing comes in its way.
        game.Tap("ToMerge");
        game.Until("IslandScreen");
        game.Wait(4);
        Assert.False(game.IsShown("Offer"));
        game.TapWhenReady("DuelStrip");
        game.Until(Arena);
        game.Wait(1);
        game.Tap("BattleEvent/Back");
        game.Until("IslandScreen");
        game.Wait(4);
        Assert.False(game.IsShown("Offer"));

        // The way home is the one after the duel.
        Battle.StopTickEnemy();
        game.Until(() => Battle.IsDraw, 200);
        game.EnterByBadge("BadgeBattle", Arena);
        TakePrize("Drawn");
        game.Tap("BattleEvent/Back");
        game.TakeChestOnIsland();
        Assert.True(game.TryUntil(() => Player.StartShowingStartedPack || !Player.IsCheckOffer, 5));
    }

    [Fact]
    public void When_the_event_ends_in_the_arena_the_whole_line_of_prizes_still_goes_home()
    {
        game.DismissStartScreen();
        for (var duel = 0; duel < Battle.MaxRewardCount - 2; duel++)
        {
            WinUnseen();
            Battle.FinishBattle();
        }

        // The last chest of the line, which no advertisement doubles.
        WinUnseen();
        game.Until("Won");
        game.Wait(1);
        Assert.False(game.IsShown("DoublePrize"));
        TakePrize("Won");
        game.Tap("GotIt");
        game.Wait(0.3);
        StartDuel();
        Battle.StopTickEnemy();
        game.Until("Drawn", 200);
        TakePrize("Drawn");
        game.Tap("Sack");
        game.Wait(1.5);
        game.Expect("ChestPreview", "15");
        game.Expect("ChestPreview", "WHAT'S INSIDE");
        game.TapWhenReady("ChestPreview/Continue");
        game.UntilGone("ChestPreview");

        game.Away(Battle.LeftTime + 1);
        game.Wait(1);
        game.TapWhenReady("ToIsland");
        var crystals = Crystals;

        // The next events are due by now, and the chest waits for their invitations.
        while (!game.TryUntil(() => game.IsShown("ChestScreen"), 1) && game.StartScreen() is not null)
            game.DismissStartScreen();
        game.TakeChestOnIsland();

        // Two prizes of crystals, and those of the second and third chests.
        Assert.Equal(crystals + 3 + 12 + 10 + 30, Crystals);
        Assert.False(game.IsShown("BadgeBattle"));
    }

    public void Dispose() => game.Dispose();

    private static int Hearts() => Pilot.FindAll("BattleEvent/Full").Count;

    private static void WinUnseen()
    {
        Battle.StartBattle();
        while (!Battle.IsWin)
            Battle.HitOnEnemy();
    }

    [Fact]
    public void The_duel_names_its_prize_and_a_chest_on_the_line_shows_what_it_holds()
    {
        Enter();
        Assert.NotEmpty(game.TextOf("DuelPrize/Name"));

        game.Tap("PrizeLine/Track/Mark0");
        game.Until("ChestPreview");
        game.TapWhenReady("ChestPreview/Continue");
        game.UntilGone("ChestPreview");

        Assert.True(game.IsShown(Arena));
    }

    private void Enter() => game.FirstVisit("BadgeBattle", Arena);

    private void StartDuel()
    {
        game.TapWhenReady("StartDuel");
        game.Until("Opponent/Nick", 3);
        game.Wait(0.7);
    }

    private void TakePrize(string outcome)
    {
        game.Until(outcome);
        game.Wait(0.5);
        game.Tap("TakePrize");
        game.Wait(2.5);
    }

    private void MergeWorkers()
    {
        game.HireAdept();
        game.HireAdept();
        var pair = Figures.Where(figure => figure.AdeptModel.LevelUpgrade == Figures[^1].AdeptModel.LevelUpgrade).ToList();
        var energy = Battle.EnemyDesc.Hp;
        game.Until(() => pair.TrueForAll(figure => figure.CurrentAnimation == AdeptView.EventExtract));
        game.Drag($"{pair[1].Node.Name}/Body", $"{pair[0].Node.Name}/Body");
        game.Until(() => Battle.EnemyDesc.Hp < energy, 1);
    }
}
