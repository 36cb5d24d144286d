/*
 * Checks runes that run side by side and the RuneFactor widget that displays their joint factor.
 * Activate buys one rune, starts it and runs a frame; further runs of the same rune are kept as
 * copies, which must be gone once they end. Factors add up, so two runs of 3 give 6, and the speed
 * booster adds its 2. Tests then move time on by play, absence or restart and compare the factor,
 * the gold or the widget's texts.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class RuneTests
{
    [Fact]
    public void Activations_run_side_by_side_up_to_the_limit()
    {
        using var game = new PrizeGame();
        for (var i = 0; i < 11; i++)
            Activate(game);

        // Eleven are bought for 1 crystal each, but only ten run, giving 10 × 3. The eleventh
        // stays in stock and does not start by itself when the others end.
        Assert.Equal((10, 30f, 1), (game.Player.CountRunesWork, game.Player.FactorAllRunes(), game.Islands.Rune.CountActive));
        Assert.Equal(89, game.Crystals);

        game.Game.Play(1001, 1000);
        game.Game.Play(1);
        Assert.Equal(1, game.Player.FactorAllRunes());
        Assert.DoesNotContain(game.Player.GetList<Rune>(), rune => rune.IsCopy);
    }

    [Fact]
    public void A_copy_saved_before_its_first_tick_still_runs()
    {
        using var game = new PrizeGame();
        Activate(game);
        // Started without the frame that Activate would run, so the save holds a copy that has not
        // ticked yet.
        game.Islands.Rune.BuyOneForFree();
        game.Islands.Rune.StartWork();

        game.Game.Restart();
        game.Game.Frame();

        Assert.Equal(6, game.Player.FactorAllRunes());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Runs_that_end_during_an_absence_count_for_that_absence_only(bool isColdStart)
    {
        using var game = new PrizeGame();
        game.Islands.Throw(game.Islands.Tokens.At(0)!);
        Activate(game);
        Activate(game);

        game.Islands.Away(2000, isColdStart);
        var first = game.Islands.First.PrepareAddGold;
        game.Game.Play(1);
        game.Islands.Away(2000, isColdStart: false);

        // The full sum is 1000 × 60 + 1000 × 10 = 70,000. The margin of 100 allows for the little
        // time the runs used up before the absence.
        Assert.InRange((int)first, 69_900, 70_000);
        // The pot was not cleared, so the second absence adds to it: 2000 seconds at the plain 10.
        Assert.Equal(20_000, game.Islands.First.PrepareAddGold - first);
        Assert.DoesNotContain(game.Player.GetList<Rune>(), rune => rune.IsCopy);
    }

    [Fact]
    public void The_widget_tells_when_the_factor_next_changes_and_hides_after_an_absence()
    {
        using var game = new PrizeGame();
        var (time, factor) = (Kit.Label(Theme.Body), Kit.Label(Theme.Body));
        var widget = Stage.Root.Spawn(new RuneFactor(time, isHideMainObject: true, factor).Add(time, factor));
        game.Game.Frame();
        Assert.False(widget.Node.ActiveSelf);

        Activate(game);
        game.Game.Play(100, 1000);
        Activate(game);
        game.Game.Frame();
        // The first run has 900 of its 1000 seconds left and the second has all of them. The
        // widget shows the nearer end, 15:00.
        Assert.Equal((true, "x6", "15:00"), (widget.Node.ActiveSelf, factor.Text, time.Text));

        game.Game.Away(2000);
        game.Game.Frame();
        Assert.False(widget.Node.ActiveSelf);
    }

    [Fact]
    public void The_widget_counts_each_run_to_its_very_end_and_goes_with_the_last()
    {
        using var game = new PrizeGame();
        var (time, factor) = (Kit.Label(Theme.Body), Kit.Label(Theme.Body));
        var widget = Stage.Root.Spawn(new RuneFactor(time, isHideMainObject: true, factor).Add(time, factor));
        var haste = game.Islands.Booster(TypeBooster.SpeedUp);
        haste.StartOrAddTime();
        Activate(game);
        // Reads the widget anew at each call, so the same check serves after every step.
        var shown = () => (widget.Node.ActiveSelf, factor.Text, time.Text);

        // In its last second a run still holds its share, and the time to the change it brings is not yet up.
        game.Game.Play(haste.WorkTime - 0.5, 500);
        Assert.Equal((true, "x5", "00:01"), shown());
        game.Game.Play(1);
        // The booster ended at 600 seconds, leaving the rune's 3. At 600.5 seconds the rune has
        // 399.5 left, which is rounded up to 06:40.
        Assert.Equal((true, "x3", "06:40"), shown());

        game.Game.Play(399);
        Assert.Equal((true, "x3", "00:01"), shown());
        // Reaches the rune's full 1000 seconds. With no run left, the widget hides.
        game.Game.Play(0.5);
        Assert.False(widget.Node.ActiveSelf);
    }

    /// <summary>
    /// The frame after the start lets the run tick once before the next is added. Buying must
    /// succeed, so the player needs at least 1 crystal.
    /// </summary>
    private static void Activate(PrizeGame game)
    {
        Assert.True(game.Islands.Rune.BuyOneActive());
        game.Islands.Rune.StartWork();
        game.Game.Frame();
    }
}
