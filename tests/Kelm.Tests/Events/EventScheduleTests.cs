/*
 * Checks when timed events start, end and start again, across windows, restarts and other events'
 * start screens. Time is moved by hand: Play and Allow run the clock in small amounts, while Away
 * and Restart jump ahead. An event opens its window with a preview, and that preview must be
 * dismissed before another event can start. Balances, callback counts and IsEventRunning show
 * whether a start happened once, twice or not at all.
 */
using System.Globalization;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Jump;
using Kelm.Tests.Core;

namespace Kelm.Tests.Events;

[Collection(StageCollection.Name)]
public sealed class EventScheduleTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_event_starts_once_in_each_window(bool isFinishedEarly, bool isColdStart)
    {
        using var game = new EventGame();
        for (var window = 1; window <= 3; window++)
        {
            var jump = game.Allow<JumpEventEntity>();
            Assert.True(jump.IsEventRunning);
            // Dismisses the start screen, as a player would, so that it does not hold anything
            // back later on.
            jump.IsShowingPreview = false;
            if (isFinishedEarly)
                jump.FinishEvent();

            game.Prizes.Islands.Away(100, isColdStart);
            // A second look in the same window finds the event still running, or still finished if
            // it was ended early. It must not start again.
            Assert.Equal(!isFinishedEarly, game.Allow<JumpEventEntity>().IsEventRunning);
            // A start grants 50 silver, so a repeated start within a window would show up here as
            // an extra 50.
            Assert.Equal(50 * window, game.Prizes.Balance(CurrencyType.Silver));
            // With the 100 seconds above this makes one full period. The few seconds played in
            // between add up far too slowly to leave the 1000 second opening within three rounds.
            game.Prizes.Islands.Away(EventGame.Period - 100, isColdStart);
        }
    }

    [Fact]
    public void The_save_keeps_the_pass_flag_of_the_last_window_only()
    {
        using var game = new EventGame();
        var jump = game.Allow<JumpEventEntity>();
        var group = new SaveItemsGroup(jump);
        group.Save();
        // KeyPass gives a different key in each window, so the first must be kept before time
        // moves on.
        var firstKey = jump.KeyPass();

        game.Game.Away(EventGame.Period);
        game.Game.Play(1.5);
        group.Save();

        // Saving in the new window drops the old key, so flags do not pile up in the save.
        Assert.Null(group.GetItem(firstKey, false));
        Assert.NotNull(group.GetItem(jump.KeyPass(), false));
    }

    [Fact]
    public void Nothing_starts_before_the_save_is_read()
    {
        var starts = 0;
        // Uses ModelGame directly so that the preview condition is already true while the game is
        // being set up, not set after launch as Allow does.
        using var game = new ModelGame(
            data => data.Assets.JumpEventData.RunDate = ModelGame.DefaultStart.ToString("s", CultureInfo.InvariantCulture),
            player =>
            {
                var jump = player.GetOneEntity<JumpEventEntity>();
                jump.conditionShowPreview = () => true;
                jump.onShowPreviewScreen.Add(() => starts++);
            });
        game.Play(2);
        game.One<JumpEventEntity>().FinishEvent();

        game.Restart(60);
        game.Play(2);

        // The event was finished before the restart. A start made without knowing that would raise
        // the count or leave the event running.
        Assert.Equal((1, false), (starts, game.One<JumpEventEntity>().IsEventRunning));
    }

    [Fact]
    public void A_start_screen_holds_back_the_other_events_until_it_is_dismissed()
    {
        using var game = new EventGame();
        var jump = game.Allow<JumpEventEntity>();
        Assert.False(game.Allow<CastleEventEntity>().IsEventRunning);

        jump.IsShowingPreview = false;
        Assert.True(game.Allow<CastleEventEntity>().IsEventRunning);
        // Three calls to Allow play 1.5 seconds each, so about 995.5 of the 1000 remain: the
        // window runs on while the preview is showing.
        Assert.InRange(jump.LeftTime, 995, 996);
    }

    [Fact]
    public void Advertisements_run_out_and_come_back_after_their_cool_down()
    {
        using var game = new EventGame(set => (set.JumpEventData.AdsTrying, set.JumpEventData.AdsTime) = (2, 60));
        var jump = game.Allow<JumpEventEntity>();
        var credits = 0;
        jump.onAddResource.Add(() => credits++);

        for (var i = 0; i < 3; i++)
            jump.AddResourceForAds();
        game.Game.Restart(30);
        // Of three requests only the two allowed ones give a resource, and 30 of the 60 seconds
        // have passed.
        Assert.Equal((2, false), (credits, game.Game.One<JumpEventEntity>().IsCanAdsReward));

        // The cool down adds up over restarts: 30 + 31 seconds is just past 60.
        game.Game.Restart(31);
        Assert.True(game.Game.One<JumpEventEntity>().IsCanAdsReward);
    }
}
