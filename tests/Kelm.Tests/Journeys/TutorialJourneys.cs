/*
 * Plays the tutorial from launch to finish as different kinds of player: one who follows the hand,
 * one who reads, one who restarts at new steps and one who taps at random. ArrowFollower makes the
 * moves the hand asks for, while Watch hooks into the running game and collects screens, gold
 * gifts and barrel crystals in the fields. AssertFinished compares these records with what a
 * finished run must show. Where a test restarts the game before AssertFinished, it calls Watch
 * again to go on collecting.
 */
using System.Text.RegularExpressions;
using Kelm.Engine.Text;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Tutorial.Wealth;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Workers.Paths;
using Kelm.Tools.Piloting;
using Xunit.Abstractions;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class TutorialJourneys(ITestOutputHelper output)
{
    /// <summary>
    /// The crystals a finished run holds without those of the barrel. With 3 tapped out of the
    /// barrel, AssertFinished expects 28.
    /// </summary>
    private const int CrystalsWithChest = 25;

    /// <summary>
    /// Screens that may open while the tutorial teaches. AssertFinished only looks for strangers to
    /// this list, so one that never opened is no failure.
    /// </summary>
    private static readonly ScreenIdentificator[] OwnScreens =
    [
        ScreenIdentificator.StartFade, ScreenIdentificator.BuildCastle, ScreenIdentificator.IslandScreen,
        ScreenIdentificator.NewMergeObjectLevelView, ScreenIdentificator.BonusGoldAdd, ScreenIdentificator.ChestScreen,
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so these records start empty and last through the
    /// restarts within one test.
    /// </summary>
    private readonly HashSet<ScreenIdentificator> shown = [];
    /// <summary>
    /// A list and not a set, so that a gift given twice, or in the wrong order, makes the
    /// comparison in AssertFinished fail.
    /// </summary>
    private readonly List<string> goldGifts = [];
    private BigInteger barrelCrystals;

    private static TutorialController Tutorial => Pilot.Resolve<TutorialController>();

    private static string Step => Stage.Find<TutorialController>()?.CurrentTutorialData?.Step ?? "";

    [Fact]
    public void Following_the_hand_teaches_everything_and_opens_everything()
    {
        using var game = Launch();
        new ArrowFollower(game).PlayTutorial();

        Assert.Equal([2], Tokens.ModelsMerge.Select(token => token.Value));
        Assert.Equal((1, 1), (Island.CountAdept, Island.LevelUpgrade));
        Assert.Contains(Caves.ModelsMerge, cave => cave.Value == 2);
        Assert.Contains(ScreenIdentificator.BonusGoldAdd, shown);
        AssertFinished(game);

        // What has been held back comes now, and the starter offer at a later launch.
        game.Until(() => game.StartScreen() is not null, seconds: 3);
        Assert.False(game.IsShown(nameof(ScreenIdentificator.Offer)));

        // Each launch brings one pop-up at most; the starter offer's turn comes at one of them, once an offer before it
        // has had its pause.
        var away = 0;
        for (var launch = 0; launch < 4 && !Player.StartShowingStartedPack; launch++)
        {
            // The time away is used for one restart and then cleared. Only closing an offer sets
            // it again, so that its pause has passed at the next launch.
            game.Restart(away);
            away = 0;
            game.Until("IslandScreen");
            var screens = Pilot.Resolve<ScreenRoot>();
            if (!game.TryUntil(() => !screens.ShowsOnlyIsland, 5) || Player.StartShowingStartedPack)
                continue;
            game.Wait(1);
            // Holds the path of the button that closes the pop-up. Its first part is also the name
            // to wait for afterwards, so "Offer/Close" gives "Offer"; only "OfflineTake" needs its
            // screen named separately.
            var popUp = game.IsShown("OfflineRevenue") ? "OfflineTake" : game.IsShown("Offer") ? "Offer/Close" : $"{game.StartScreen()}/Close";
            if (popUp == "Offer/Close")
                away = Pilot.Resolve<MainGameData>().Assets.OfferPacing.PauseSeconds;
            game.TapWhenReady(popUp);
            game.UntilGone(popUp == "OfflineTake" ? "OfflineRevenue" : popUp.Split('/')[0]);
            Assert.False(game.TryUntil(() => !screens.ShowsOnlyIsland, 5));
        }

        Assert.True(Player.StartShowingStartedPack);
        Assert.False(Tutorial.IsTeaching);
    }

    [Fact]
    public void A_reader_is_through_the_story_and_the_tutorial_in_four_minutes_and_breaks_the_barrel_it_is_shown()
    {
        using var game = Launch();
        HashSet<string> read = [];
        var barrelShown = false;
        var start = Stage.Time;
        var follower = new ArrowFollower(game)
        {
            BeforeMove = () =>
            {
                barrelShown |= game.IsShown("Barrel");
                // A text costs time only when it is first seen, however many moves are made under
                // it. One of 33 words, tags left out, takes 1 + 33 / 3.3 = 11 seconds.
                if (ShownWords() is { } text && read.Add(text))
                    game.Wait(ReadingSeconds(text));
            },
        };

        follower.PlayTutorial();
        var seconds = Stage.Time - start;
        output.WriteLine($"{read.Count} texts read in {seconds:0} s");
        Assert.InRange(seconds, 0, 240);
        Assert.True(barrelShown);
        AssertFinished(game);

        // What it has just taught, the player is left to try alone for a while.
        Assert.False(game.TryUntil(() => Stage.Find("Finger")?.GetInChildren<TutorialArrow>() is not null, 30));

        // A look, and then some 200 words a minute.
        static double ReadingSeconds(string text) =>
            1 + (Regex.Replace(text, "<[^>]+>", "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / 3.3);
    }

    /// <summary>
    /// Plays to the first step not met before, restarts there and goes on, until the tutorial is
    /// done or reaches "end". Gifts are recorded across the restarts, so one given again after a
    /// restart would stand twice in goldGifts.
    /// </summary>
    [Fact]
    public void Restarted_at_every_step_it_finishes_and_gives_each_gift_once()
    {
        using var game = Launch();
        var follower = new ArrowFollower(game);
        // Starts with the empty name, so that moments without a running step do not count as a new
        // step to restart at.
        HashSet<string> met = [""];
        while (true)
        {
            follower.PlayUntil(() => ArrowFollower.IsTutorialDone || !met.Contains(Step));
            if (ArrowFollower.IsTutorialDone || !met.Add(Step) || Step == "end")
                break;
            game.Restart(seconds: 600);
            Watch(game);
        }

        follower.PlayTutorial();
        // The empty name is counted too, so at least 59 named steps must have been met.
        Assert.InRange(met.Count, 60, int.MaxValue);
        AssertFinished(game);
    }

    [Fact]
    public void Under_its_lock_only_what_it_points_at_looks_ready_and_its_hand_lies_over_no_note()
    {
        using var game = Launch();
        var follower = new ArrowFollower(game);
        string[] row = ["ButtonUpgradeCastle", "ButtonResourceBuy", "Summon"];
        bool[] Ready() => [.. row.Select(name => Alpha(Stage.Find(name)) == 1)];
        // Multiplies the alpha of the node's group by those of its ancestors; a node without a
        // group counts as 1. A group at 0.5 inside another at 0.5 gives 0.25.
        static float Alpha(Node? node) =>
            node is null ? 1 : (node.Get<Kelm.Engine.Drawing.Group>()?.Alpha ?? 1) * Alpha(node.Parent);

        follower.PlayUntil(() => Step == "watch-pause");
        game.Step(2);
        Assert.Equal([false, false, false], Ready());
        follower.PlayUntil(() => Step == "buy-second" && game.IsShown("Finger"));
        game.Step(2);
        Assert.Equal([false, false, true], Ready());

        // The merge it asks for calls an adept home; its hand then shows where the token goes, and no note lies under it.
        follower.PlayUntil(() => Step == "throw-second");
        game.Step(2);
        Assert.False(game.IsShown("SendNote"));

        follower.PlayTutorial();
        game.Step(2);
        Assert.Equal([true, true, true], Ready());
    }

    [Fact]
    public void A_storage_that_fills_before_the_lesson_waits_full_for_the_tap_that_doubles_it()
    {
        using var game = Launch();
        var follower = new ArrowFollower(game);
        follower.PlayUntil(() => Step == "say-progress");
        game.Until(() => Island.IsMaxCapacity, seconds: 120);
        game.Wait(20);
        Assert.True(Island.IsMaxCapacity);

        var (full, gold) = (Island.CurrentRevenue, Player.GetValue(CurrencyType.Gold));
        // Revenue below the full amount means that the storage has been collected. With 50 in it,
        // gold must have grown by at least 100.
        follower.PlayUntil(() => Island.CurrentRevenue < full);
        Assert.True(Player.GetValue(CurrencyType.Gold) - gold >= full * 2);
        follower.PlayTutorial();
        AssertFinished(game);
    }

    // A relaunch on the built island lets barrels fall before the tutorial has shown one: one may lie there when the
    // step comes, or the step may come while the wait for one has only just begun.
    [Theory]
    [InlineData("say-quests", true)]
    [InlineData("break-barrel", false)]
    public void After_a_relaunch_the_barrel_step_shows_a_barrel_that_breaks_at_the_third_tap(string relaunchAt, bool slow)
    {
        using var game = Launch();
        var taps = 0;
        // Adds one for each move made while the barrel step shows its barrel, so the total is the
        // number of taps it took to break it.
        var follower = new ArrowFollower(game)
        {
            BeforeMove = () => taps += Step == "break-barrel" && game.IsShown("Barrel") ? 1 : 0,
        };
        follower.PlayUntil(() => Step == relaunchAt);
        game.Restart();
        Watch(game);
        if (slow)
            game.Until("Barrel", seconds: 180);

        follower.PlayTutorial();
        Assert.Equal(3, taps);
        Assert.False(game.IsShown("Barrel"));
        AssertFinished(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wrong_taps_and_drops_never_leave_it_stuck(int seed)
    {
        using var game = Launch(seed);
        var random = new Random(seed);
        var follower = new ArrowFollower(game);
        HashSet<string> fumbled = [];
        while (!ArrowFollower.IsTutorialDone)
        {
            // Without this limit a stuck tutorial would keep the loop running forever.
            Assert.True(Stage.Time < 400, $"Stuck at \"{Step}\".");
            // Once for each step that shows a hand, the piece it points at is dragged three times
            // to random places. The stroke's start is used if there is one, otherwise the hand's
            // own position.
            if (Stage.Find<TutorialArrow>() is { } hand && fumbled.Add(Step))
            {
                var piece = Stage.Camera.WorldToScreen(hand.Stroke?.From ?? hand.Node.WorldPosition);
                for (var i = 0; i < 3; i++)
                    game.Drag(piece, Anywhere());
            }

            game.Step(random.Next(3));
            // One round in eight is a random drag. Of the others, one in six tries to follow the
            // hand, which makes 7 in 48, or about 15 percent; the rest, and a follow that fails,
            // are random taps.
            if (random.Next(8) == 0)
                game.Drag(Anywhere(), Anywhere());
            else if (random.Next(6) > 0 || !follower.TryFollow())
                game.Tap(Anywhere());
        }

        AssertFinished(game);

        Vector2 Anywhere() => new(random.Next(1080), random.Next(1920));
    }

    [Fact]
    public void Afterwards_barrels_fall_and_an_idle_token_is_pointed_out_whenever_nobody_works()
    {
        using var game = Pilot.Launch(BeforeEvents);
        var follower = new ArrowFollower(game);
        follower.PlayTutorial();
        game.Until("Barrel", seconds: 180);

        for (var round = 0; round < 2; round++)
        {
            // Taking away the only adept leaves nobody at work, which must start the pointing
            // within 2 seconds without blocking input. Following it brings the count back to 1,
            // ready for the second round.
            Player.RemoveUsedEntity(Island.Adepts[0]);
            game.Until(() => Tutorial.IsTutorialProcess, seconds: 2);
            Assert.False(Tutorial.IsInputBlocked);
            game.Wait(0.5);
            follower.TryFollow();
            game.Wait(1);
            Assert.Equal((1, false), (Island.CountAdept, Tutorial.IsTutorialProcess));
        }
    }

    /// <summary>
    /// Picks the first caption that stands within 1 unit of its anchor across the screen, and falls
    /// back on what Chibik says if there is none. Returns null when no label is found.
    /// </summary>
    private static string? ShownWords()
    {
        var caption = Enumerable.Range(1, 4).Select(number => Stage.Find($"Caption{number}"))
            .FirstOrDefault(caption => caption is not null && Math.Abs(caption.AnchoredPosition.X) < 1);
        return (caption?.FindChild("Text") ?? Stage.Find("Chibik")?.FindChild("Say"))?.Get<Label>()?.Text;
    }

    private Pilot Launch(int seed = 1)
    {
        var game = Pilot.Launch(new() { Seed = seed });
        Watch(game);
        return game;
    }

    private void Watch(Pilot game)
    {
        game.Until(() => Stage.Find<ScreenRoot>() is not null);

        // An event is due from the first second, and only the tutorial keeps it back.
        Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds = 0;
        Pilot.Resolve<ScreenRoot>().onShowScreen.Add(screen =>
        {
            if (Tutorial.IsTeaching)
                shown.Add(screen);
        });
        // The callback below captures both balances and stores them anew at each update. The
        // differences are therefore the change since the last update, not since launch.
        var gold = Player.GetValue(CurrencyType.Gold);
        var crystals = Player.GetValue(CurrencyType.Crystal);
        CurrencyController.Get.onUpdateView.Add(_ =>
        {
            // A crystal tapped out of the barrel is the barrel's, and not a second chest.
            if (game.IsShown("Crystal"))
                barrelCrystals += Player.GetValue(CurrencyType.Crystal) - crystals;
            crystals = Player.GetValue(CurrencyType.Crystal);

            // Counts as a gift only if the current step gives currency and gold grew by exactly
            // its amount, so other income is passed over unless it happens to match.
            if (Tutorial.CurrentTutorialData?.FindStepNodeByGuid(Step) is AddCurrencyStepGraph gift
                && Player.GetValue(CurrencyType.Gold) - gold == gift.CountAdd)
            {
                goldGifts.Add(Step);
            }

            gold = Player.GetValue(CurrencyType.Gold);
        });
    }

    private void AssertFinished(Pilot game)
    {
        Assert.Empty(shown.Except(OwnScreens));
        Assert.Equal(["savings", "other-sock"], goldGifts);
        Assert.Equal(CrystalsWithChest + barrelCrystals, Player.GetValue(CurrencyType.Crystal));
        Assert.True(Player is { IsShowQuests: true, IsShowSpeedButton: true, IsCanUpgradeSlots: true });
        Assert.True(Player is { IsLockClickCapacity: false, IsAllowContextFinger: true, IsCheckOffer: true });
        // After the tutorial the clans tab must be the only one still closed.
        Assert.Equal([TabButtonType.Clans], Enum.GetValues<TabButtonType>().Where(tab => !Player.CheckTabIsOpen(tab)));
        Assert.False(Tutorial.IsInputBlocked || game.IsShown("Chibik"));
        Assert.DoesNotContain(Stage.FindAll<TintScreen>(), tint => tint.IsShown);
        Assert.DoesNotContain(Stage.FindAll<ChibikPath>(), path => path.IsLockMove);
    }
}
