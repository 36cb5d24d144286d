/*
 * Plays the jump event through a pilot that taps, drags and waits, and checks the outcome on the
 * screen and in the game's state. xUnit builds a new instance for each case, so each starts from a
 * fresh launch and disposes of it afterwards. Enter leads from the island to the event screen and
 * has to precede a Spin, which returns only when the tap lock is gone. The static properties look
 * the state up at each use, so they still hold after a restart.
 */
using System.Globalization;
using Kelm.Engine.Text;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Jump;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class JumpJourneys : IDisposable
{
    private const string Screen = "MainChibiEvent";

    private readonly Pilot game = LaunchInEvent<JumpEventEntity>(gold: 1000);

    private static JumpEventEntity Jump => Event<JumpEventEntity>();

    private static BigInteger Silver => Player.GetValue(CurrencyType.Silver);

    private static BigInteger Crystals => Player.GetValue(CurrencyType.Crystal);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_path_is_climbed_to_the_top_across_a_restart_and_pays_every_prize_on_it()
    {
        game.DismissStartScreen();
        game.HireAdept();
        game.HireAdept();
        game.Until(() => Stage.FindAll<AdeptView>().TrueForAll(figure => figure.CurrentAnimation == AdeptView.EventExtract));
        game.Drag("chibi_2/Body", "chibi_1/Body");
        game.Wait(2.4);
        // A launch gives 50 silver: the quit test ends on 30 after two spins at 10 each. The one
        // on top was earned on the island.
        Assert.Equal(51, Silver);
        game.PassReveal();

        Enter();
        var (crystals, energy) = (Crystals, Player.GetValue(CurrencyType.DarkEnergy));
        Spin();
        game.Expect("JumpProgress", "2/4");
        Assert.Equal(41, Silver);

        var gold = Player.GetValue(CurrencyType.Gold);
        game.TapWhenReady("Spin");
        game.Until("PrizeAmount");
        game.Wait(0.3);
        Assert.True(Player.GetValue(CurrencyType.Gold) > gold);

        game.RestartOnIsland();
        game.EnterByBadge("BadgeJump", Screen);
        Assert.True(game.IsShown("Island_4/Jumper"));
        Assert.False(game.IsShown("Island_4/Prize") || game.IsShown("Rules"));

        Player.Add(1000, CurrencyType.Silver);
        var trips = 0;
        while (!game.IsShown("JumpCompleted"))
        {
            Spin();
            // A spin that ends on a chest leaves this screen for the island, where the chest has
            // to be taken before the climb goes on.
            if (game.IsShown(Screen))
                continue;

            game.TakeChestOnIsland();
            game.EnterByBadge("BadgeJump", Screen);
            trips++;
        }

        game.Wait(0.5);
        game.Expect("Spins", Jump.CountSpins.ToString(CultureInfo.InvariantCulture));
        game.Tap("JumpCompleted/Continue");
        game.TakeChestOnIsland();

        Assert.Equal(3, trips);
        // The prizes add up to 70 crystals and 85 dark energy; 40 of the crystals are what the top
        // alone pays.
        Assert.Equal(crystals + 5 + 10 + 15 + 40, Crystals);
        Assert.Equal(energy + 10 + 25 + 50, Player.GetValue(CurrencyType.DarkEnergy));
        Assert.False(game.CanTap("BadgeJump"));
        game.SeeIslandWorking();
    }

    [Fact]
    public void Nothing_can_be_pressed_until_the_jump_has_ended_and_the_barrel_shows_its_length()
    {
        Enter();
        game.Tap("Spin");
        game.Until(() => Jump.CurrentPoint == 1);

        Assert.False(game.CanTap("Spin") || game.CanTap("Back"));
        // The barrel already rests on face 2 while the figure is only at point 1, and the jump
        // then ends on island 2.
        Assert.Equal(0, Pilot.Find("Face_2").AnchoredPosition.Y, 0.01);
        game.Until(() => game.CanTap("Spin"));
        Assert.True(game.IsShown("Island_2/Jumper"));
    }

    /// <summary>
    /// The first spin ends at point 2 and the second at 4, so the cases quit before the second
    /// spin's first leap and between its two leaps.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_spin_cut_short_by_a_quit_is_jumped_on_the_next_visit_and_its_gold_is_never_nothing(int quitAt)
    {
        Enter();
        Spin();
        game.TapWhenReady("Spin");
        game.Until(() => Jump.CurrentPoint == quitAt);
        game.RestartOnIsland();
        var gold = Player.GetValue(CurrencyType.Gold);

        game.EnterByBadge("BadgeJump", Screen);
        game.UntilGone("LockTap");

        // The first point's seconds of gold come to a coin a second without any income.
        var seconds = Player.GetDarkEntityById<RewardEntity>(Jump.Points[0].RewardId)!.Value;
        // Silver is 50 - 2 * 10 = 30 in both cases: the interrupted spin is paid for once, and
        // finishing it costs nothing more.
        Assert.Equal((4, 30, gold + seconds), (Jump.CurrentPoint, (int)Silver, Player.GetValue(CurrencyType.Gold)));
    }

    [Fact]
    public void Missing_silver_comes_from_advertisements_until_they_run_out()
    {
        Enter();
        game.Tap("AdsBonus");
        game.WatchAd();
        Assert.Equal(65, Silver);

        for (var ads = 0; ads < 2; ads++)
        {
            AskForSpinWith(3);
            game.Expect("Missing", "7");
            game.Tap("WatchAd");
            game.WatchAd();
            // 3 + 15 = 18: the advertisement only tops up the silver. Had it also started the
            // spin, 8 would be left.
            Assert.Equal(18, Silver);
        }

        AskForSpinWith(3);
        Assert.False(game.IsShown("WatchAd") || game.IsShown("AdsBonus"));
        game.Tap("ToIsland");
        game.BackOnIsland();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_out_of_time_leads_home_and_a_quit_in_the_last_leap_loses_no_chest(bool isAtTheTop)
    {
        Enter();
        var crystals = Crystals;
        if (isAtTheTop)
        {
            game.Tap("Back");
            game.BackOnIsland();
            // Each leg takes CountJumpToNext + 1 steps, and the last point has no leg after it.
            // With legs of 3 and 4 the top would be step 4 + 5 = 9, so the loop would stop at 8,
            // one step short.
            while (Jump.CurrentPoint < Jump.Points.SkipLast(1).Sum(point => point.CountJumpToNext + 1) - 1)
                Jump.AddPoint();
            game.EnterByBadge("BadgeJump", Screen);
            var last = Jump.CurrentPoint + 1;
            game.Tap("Spin");
            game.Until(() => Jump.CurrentPoint == last);
            game.RestartOnIsland();
            game.EnterByBadge("BadgeJump", Screen);
            game.TapWhenReady("JumpCompleted/Continue");
            game.Until("IslandScreen");
        }
        else
        {
            game.Away(TimeSpan.FromDays(2).TotalSeconds);
            game.TapWhenReady("JumpCompleted/Continue");
            game.Until("IslandScreen");
        }

        Assert.Equal(crystals + (isAtTheTop ? 40 : 0), Crystals);
    }

    [Fact]
    public void The_finger_shows_the_spin_once_the_rules_are_closed_and_goes_with_the_tap()
    {
        Player.AllowContextFinger();
        Enter();
        game.Until("Finger/TutorialArrow", seconds: 30);

        new ArrowFollower(game).TryFollow();

        Assert.True(Jump.IsProcessJumping);
        game.UntilGone("Finger/TutorialArrow", seconds: 0.5);
    }

    [Fact]
    public void Every_prize_on_the_path_says_what_it_is()
    {
        Enter();

        var names = Pilot.FindAll("PrizeName").ConvertAll(node => node.Get<Label>()!.Text);
        // One point of the path carries no prize label, hence one fewer than the points.
        Assert.Equal(Event<JumpEventEntity>().Points.Count - 1, names.Count);
        Assert.DoesNotContain("", names);
    }

    private void Enter() => game.FirstVisit("BadgeJump", Screen);

    private void Spin()
    {
        game.TapWhenReady("Spin");
        game.UntilGone("LockTap");
    }

    private void AskForSpinWith(int silver)
    {
        // Takes what lies above the wanted amount, 65 - 3 = 62 the first time and 18 - 3 = 15
        // later, so at least that much must be held.
        Player.Decrement(Silver - silver, CurrencyType.Silver);
        game.Tap("Spin");
        game.Wait(0.5);
    }
}
