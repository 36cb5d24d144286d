/*
 * Plays the thimble game and checks that each round takes its price and pays its prize exactly
 * once, even when it is cut short. AtTheTable starts a game in which every prize is the same, so
 * the result does not depend on which thimble is picked, and PlayOut finishes a round that a test
 * has started. Balances are compared with one read before the round, often after a restart, so
 * that saved state is what counts.
 */
using Kelm.Game.Core.Startup;
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class ThimbleJourneys
{
    private static FortuneEntity Fortune => Player.GetOneEntity<FortuneEntity>();

    private static BigInteger Crystals => Player.GetValue(CurrencyType.Crystal);

    [Fact]
    public void Each_way_to_play_takes_its_price_and_pays_once_and_a_restart_keeps_it_all()
    {
        using var game = AtTheTable(new(CurrencyType.Crystal, 1, 7));
        var start = Crystals;

        game.Tap("PlayFree");
        // No leaving by the button while a round is on.
        Assert.False(game.IsShown("Thimble/Close"));
        PlayOut(game);
        Assert.Equal(start + 7, Crystals);
        Assert.False(game.IsShown("PlayFree"));

        var beforeAsk = Crystals;
        game.Tap("PlayForCrystals");
        // Asking for the paid round costs nothing yet; the price is taken only on confirmation.
        Assert.Equal(beforeAsk, Crystals);
        game.Tap("ConfirmPrice");
        PlayOut(game);
        game.Tap("PlayForAd");
        game.Until("AdPanel");
        game.Wait(3.5);
        game.Tap("AdClose");
        PlayOut(game);
        game.Tap("Thimble/Close");
        game.Until(() => game.CanTap("BadgeThimble"));

        game.RestartOnIsland();
        OpenTable(game);
        // Three rounds at 7 crystals pay 21, and only one of them was bought with crystals, so a
        // single price is subtracted.
        Assert.Equal(start + 21 - Fortune.PriceCrystalRun, Crystals);
        // One of the three advertisement rounds is used up, and the wait for the next free round
        // is still above 29 minutes.
        game.Expect("AdsCount", "1/3");
        game.Expect("FreeTimer", "00:29:");
    }

    [Theory]
    [InlineData(CurrencyType.SpeedUp, TypeBooster.SpeedUp)]
    [InlineData(CurrencyType.Discount, TypeBooster.Discount)]
    public void Won_time_goes_to_its_own_booster(CurrencyType prize, TypeBooster booster)
    {
        using var game = AtTheTable(new(prize, 1, 120));

        game.Tap("PlayFree");
        PlayOut(game);

        // Exactly one booster may be active and it must match the prize, so time credited to the
        // wrong one, or to both, fails.
        Assert.Equal(booster, Assert.Single(Player.GetList<ProductionBoosterEntity>(), each => each.IsActive()).TypeBooster);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_cut_short_in_the_shuffle_still_pays_and_leaves_input_free(bool quits)
    {
        using var game = AtTheTable(new(CurrencyType.Crystal, 1, 7));
        var start = Crystals;
        game.Tap("PlayFree");
        // Interrupts the round while the thimbles move, before anything could be picked.
        game.Until("MovingThimble");

        // Either the table is closed first, after which the island's badge must accept taps within
        // a second, or the game is restarted straight from the shuffle. Both ways must pay the 7
        // crystals.
        if (!quits)
        {
            Pilot.Resolve<ScreenRoot>().CloseLast(true);
            game.Until(() => game.CanTap("BadgeThimble"), 1);
        }

        game.RestartOnIsland();
        Assert.Equal(start + 7, Crystals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_that_was_saved_before_a_crash_is_paid_once_at_the_next_launch(bool hasPicked)
    {
        using var game = AtTheTable(new(CurrencyType.Crystal, 1, 7));
        // Worked out before playing: the balance less the price plus the prize of 7, whether or
        // not a thimble was picked.
        var owed = Crystals - Fortune.PriceCrystalRun + 7;
        game.Tap("PlayForCrystals");
        game.Tap("ConfirmPrice");
        game.Until("PickHint");
        if (hasPicked)
            game.Tap("Thimble2");
        Player.SaveWorker.SaveAll();

        // Starting without Quit stands for a crash, so only what SaveAll has just written is there
        // to pay from.
        game.Start();
        game.OpenIsland();
        Assert.Equal(owed, Crystals);
        // A second restart must not pay the same round again.
        game.RestartOnIsland();
        Assert.Equal(owed, Crystals);
    }

    private static Pilot AtTheTable(RewardFortune everyPrize)
    {
        var game = LaunchOnIsland(options: BeforeEvents with { Launch = Launch });
        OpenTable(game);
        return game;

        // Replaces each prize in the loaded data before the game is launched with it; keeping the
        // length of the list leaves the other settings untouched.
        void Launch()
        {
            var data = MainGameData.Load();
            data.Assets.FortuneData.Rewards = [.. data.Assets.FortuneData.Rewards.Select(_ => everyPrize)];
            KelmGame.Launch(data, new LocalPlatformServices());
        }
    }

    private static void OpenTable(Pilot game)
    {
        game.TapWhenReady("BadgeThimble");
        game.Until("StartButtons");
        game.Wait(1.1);
    }

    /// <summary>
    /// Expects a round already started. It picks one thimble and then taps another, and the
    /// callers' check for a single prize shows that the second tap pays nothing.
    /// </summary>
    private static void PlayOut(Pilot game)
    {
        game.Until("PickHint");
        game.Tap("Thimble4");
        game.Tap("Thimble1");
        game.Until("StartButtons");
    }
}
