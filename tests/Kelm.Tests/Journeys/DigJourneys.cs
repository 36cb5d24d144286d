/*
 * Plays the digging event: shovels are spent on numbered points, each dig puts a find into a bag,
 * and a medallion ends the level. Enter makes the first visit and DigNext digs the next point and
 * closes the page that follows, so a test can advance by calling it in a loop. The bag is checked
 * both as shown and as paid into the player's purse, also across restarts. Each test launches its
 * own game, but Dig and Player look up the current one, so they are only of use while it runs.
 */
using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Dig;
using Kelm.Game.Screens.RewardItems;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class DigJourneys
{
    private const string Screen = "ArtifactEvent";

    private static ArtifactEventEntity Dig => Event<ArtifactEventEntity>();

    private static int Shovels => (int)Player.GetValue(CurrencyType.Shovel);

    [Fact]
    public void The_badge_shows_its_timer_or_its_shovels_and_never_both_at_once()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        game.DismissStartScreen();

        // Shown and hidden again before the last showing has gone, as shovels come in quick turns.
        HashSet<string> seen = [];
        // Repeated and reversed calls, each given only nine frames, so a new one arrives while the
        // last change may still be under way.
        foreach (var isShown in new[] { true, false, true, false, true, true, false })
        {
            Dig.ShowCurrency(isShown);
            for (var frame = 0; frame < 9; frame++)
            {
                var parts = new[] { "BadgeArtifact/Timer", "BadgeArtifact/CurrencyInfo" }.Where(game.IsShown).ToList();
                // Fails when both parts are shown and also when neither is.
                seen.Add(Assert.Single(parts));
                game.Step();
            }
        }

        // A badge that showed nothing but its timer would pass the loop, so the shovels must have
        // been seen at least once.
        Assert.Contains("BadgeArtifact/CurrencyInfo", seen);
    }

    [Fact]
    public void The_dig_is_played_to_its_end_across_a_restart_and_pays_what_its_bag_showed()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>(gold: 1000);
        game.DismissStartScreen();
        game.HireAdept();
        var shovels = Shovels;
        game.TapWhenReady("ButtonResourceBuy");
        game.Until("FlyingIcon", 1);
        game.Until(() => Shovels > shovels, 1);

        Enter(game);
        Player.Add(1000, CurrencyType.Shovel);
        DigNext(game);
        DigNext(game);
        var left = Shovels;
        // Point_0 has been dug already, so tapping it again must cost no shovels.
        game.Tap("Point_0");
        Assert.Equal(left, Shovels);

        game.RestartOnIsland();
        game.EnterByBadge("BadgeArtifact", Screen);
        // The two holes dug before the restart are there again, so the field is restored along
        // with the count.
        Assert.Equal(2, Pilot.FindAll("Field/Hole").Count);

        while (Dig.CurrentLevel < 2)
            DigNext(game);
        ShownBag.InSack(game).AssertPaidAfter(game, "ArtifactEvent/Back");

        game.EnterByBadge("BadgeArtifact", Screen);
        while (Dig.IsEventRunning)
            DigNext(game);
        game.Expect("WinPage/Medallions", $"{Dig.MaxLvl}/{Dig.MaxLvl}");
        game.Expect("DigProgress", $"{Dig.MaxLvl}/{Dig.MaxLvl}");
        // Worked out before the prizes are taken, as the bag is empty afterwards. With 40 crystals
        // in the purse and 15 in the bag, 55 are owed.
        var owed = Player.GetValue(CurrencyType.Crystal) + CrystalsInBag();
        game.TapWhenReady("TakePrizes");
        game.TakeChestOnIsland();

        Assert.Equal(owed, Player.GetValue(CurrencyType.Crystal));
        Assert.Equal(0, Dig.CountRewards);
        Assert.False(game.CanTap("BadgeArtifact"));
    }

    [Fact]
    public void Each_find_and_medallion_says_what_it_puts_in_the_bag()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        Enter(game);
        Player.Add(1000, CurrencyType.Shovel);

        // The chest stacks each kind onto one entry, which is what the sums are kept by.
        var shown = new Dictionary<int, BigInteger>();
        while (Dig.CurrentLevel < 2)
        {
            game.TapWhenReady($"Point_{Dig.OpenPoints.Count}");
            // A dig may turn up an ordinary find or the medallion, and each has its own page.
            game.Until(() => game.IsShown("Amulet") || game.IsShown("ArtifactReward"));
            var screen = game.IsShown("Amulet") ? "Amulet" : "ArtifactReward";
            game.Wait(screen == "Amulet" ? 1.7 : 1);
            foreach (var item in Pilot.Find(screen).GetAllInChildren<ChestItem>())
            {
                // The shown item is matched to its stacked entry in the bag and added under that
                // entry's id, so finds of 5 and 10 of one kind give 15, as the bag does.
                var entry = Dig.GetChestReward().Rewards.First(reward => reward.CheckEqualReward(item.Reward)).GetId();
                shown[entry] = shown.GetValueOrDefault(entry) + BigInteger.Parse(item.CountText!.Text, CultureInfo.InvariantCulture);
            }

            game.Tap($"{screen}/Continue");
            game.UntilGone(screen);
        }

        var bag = Dig.GetChestReward().Rewards.ToDictionary(
            reward => reward.GetId(), reward => BigInteger.Parse(reward.FormatValue(true, true, 0), CultureInfo.InvariantCulture));
        // Guards against an almost empty bag, for which the comparison would say little.
        Assert.True(bag.Count > 2);
        Assert.Equal(bag.OrderBy(pair => pair.Key), shown.OrderBy(pair => pair.Key));
    }

    [Fact]
    public void Missing_shovels_come_from_advertisements_until_they_run_out()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        Enter(game);
        CurrencyController.Get.ClearValue(CurrencyType.Shovel);

        // With no shovels the tap leads to the page that offers an advertisement.
        game.Tap("Point_0");
        game.TapWhenReady("AdsPage/WatchAd");
        game.WatchAd();
        while (Dig.IsCanAdsReward)
        {
            game.TapWhenReady("AdsBonus");
            game.WatchAd();
        }

        // One advertisement from that page and two from the bonus button make three payments.
        Assert.Equal(3 * Dig.CountAddResourceForAds, Shovels);
        game.UntilGone("AdsBonus");

        CurrencyController.Get.ClearValue(CurrencyType.Shovel);
        game.Tap("Point_0");
        // The purse is empty again, so the whole price of a dig is missing.
        game.Expect("ShortagePage/Missing", $"{Dig.StartPrice}");
        game.TapWhenReady("ToIsland");
        game.BackOnIsland();
        Assert.False(game.IsShown("ChestScreen"));
    }

    [Fact]
    public void A_medallion_left_in_mid_dig_opens_on_the_next_visit()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        Enter(game);
        Player.Add(100, CurrencyType.Shovel);
        // Digs all the ordinary finds of the first level, so the next point holds the medallion.
        for (var i = 0; i < Pilot.Resolve<MainGameData>().Assets.ArtifactEventData.Stages[0].CountTap; i++)
            DigNext(game);

        // Tapped without going through TapThrough, so the player leaves before the medallion's
        // page has been closed.
        game.Tap($"Point_{Dig.OpenPoints.Count}");
        game.Tap("ArtifactEvent/Back");
        game.TakeChestOnIsland();
        game.EnterByBadge("BadgeArtifact", Screen);
        TapThrough(game, "Amulet");
        DigNext(game);

        game.Expect("DigProgress", $"1/{Dig.MaxLvl}");
        // The first dig after the medallion is point 0 of a new field, and the progress stands at
        // one level.
        Assert.Equal([0], Dig.OpenPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bag_left_in_a_dig_that_is_won_or_runs_out_is_paid_once_at_the_next_launch(bool isWon)
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        Enter(game);
        // Runs once for the unfinished dig, and for the won one until the event stops running.
        do
            Dig.AddLevel();
        while (isWon && Dig.IsEventRunning);
        var owed = Player.GetValue(CurrencyType.Crystal) + CrystalsInBag();

        // Five days on, the next dig starts with an empty bag.
        game.RestartOnIsland(isWon ? 0 : TimeSpan.FromDays(5).TotalSeconds);
        Assert.Equal(owed, Player.GetValue(CurrencyType.Crystal));
        // A second launch must add nothing, so the bag was emptied when it was paid.
        game.RestartOnIsland();
        Assert.Equal(owed, Player.GetValue(CurrencyType.Crystal));
    }

    [Fact]
    public void Every_field_has_mounds_to_spare()
    {
        var stages = MainGameData.Load().Assets.ArtifactEventData.Stages;

        // The stage's index is passed as the level. A stage with a CountTap of 5 needs at least 8
        // places.
        Assert.All(stages, (stage, level) => Assert.True(DigFields.PlacesOf(level).Count() >= stage.CountTap + 3));
    }

    [Fact]
    public void The_prizes_inside_the_medallion_say_what_they_are()
    {
        using var game = LaunchInEvent<ArtifactEventEntity>();
        Enter(game);

        var shown = Pilot.Find("MedallionPrizes").GetAllInChildren<ChestItem>();
        Assert.NotEmpty(shown);
        Assert.All(shown, item => Assert.True(item.DescribeText is { Text.Length: > 0, Node.ActiveInHierarchy: true }));
    }

    /// <summary>
    /// Adds up only the crystal rewards and gives 0 when there are none, so it can be added to the
    /// balance in every case.
    /// </summary>
    private static BigInteger CrystalsInBag() => Dig.GetChestReward().Rewards
        .Where(reward => reward is CurrencyReward { CurrencyType: CurrencyType.Crystal })
        .Sum(reward => int.Parse(reward.FormatValue(true, true, 0), CultureInfo.InvariantCulture));

    private static void Enter(Pilot game) => game.FirstVisit("BadgeArtifact", Screen);

    private static void DigNext(Pilot game)
    {
        game.TapWhenReady($"Point_{Dig.OpenPoints.Count}");
        // Decided after the tap, when the dig itself has settled whether the medallion was found.
        TapThrough(game, Dig.IsMedallionFound ? "Amulet" : "ArtifactReward");
    }

    private static void TapThrough(Pilot game, string screen)
    {
        game.Until(screen);
        // The medallion's page is given longer than an ordinary find before Continue is tapped.
        game.Wait(screen == "Amulet" ? 1.7 : 0.6);
        game.Tap($"{screen}/Continue");
        game.UntilGone(screen);
    }
}
