/*
 * Lets a bot play the game from its first launch and holds the pace of the first two islands to
 * limits. The bot reports an IslandVisit through onLeave as it leaves an island, and the tests
 * collect these and measure their lengths and longest idle stretches.
 */
using Kelm.Tools.Autoplay;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class PacingJourneys
{
    [Fact]
    public void A_new_player_merges_soon_and_is_kept_busy_through_the_first_two_islands()
    {
        using var game = Pilot.Launch();
        var bot = new Bot(game);
        List<IslandVisit> visits = [];
        bot.onLeave.Add(visits.Add);

        bot.PlayUntil(() => IslandSteps.Player.MainGameEntity.IsShowStartStory);
        var storyEnd = bot.Elapsed;
        bot.PlayUntil(() => IslandSteps.Tokens.MaxLevelAdept > 0);
        Assert.InRange((bot.Elapsed - storyEnd).TotalSeconds, 0, 90);

        // The one-hour limit ends the run if the bot gets stuck; the checks on both visits then
        // fail instead of the test hanging.
        bot.PlayUntil(() => visits.Count == 2 || bot.Elapsed.TotalHours > 1);
        Assert.InRange(visits[0].Length.TotalMinutes, 5, 10);
        // A first island of 6 minutes allows the second between 7.2 and 12.
        Assert.InRange(visits[1].Length / visits[0].Length, 1.2, 2);
        Assert.All(visits, visit => Assert.InRange(visit.LongestWait.TotalSeconds, 0, 59));
    }

    [Fact]
    public void A_hand_that_takes_five_seconds_a_move_neither_saves_nor_sits_on_gold_for_a_minute_on_the_first_islands()
    {
        using var game = Pilot.Launch();
        var bot = new Bot(game) { MoveSeconds = 5 };
        List<IslandVisit> visits = [];
        bot.onLeave.Add(visits.Add);

        bot.PlayUntil(() => visits.Count == 2 || bot.Elapsed.TotalHours > 1);

        Assert.Equal(2, visits.Count);
        Assert.All(visits, visit => Assert.InRange(visit.LongestSaving.TotalSeconds, 0, 59));
        Assert.All(visits, visit => Assert.InRange(visit.LongestPile.TotalSeconds, 0, 59));
    }
}
