using Kelm.Engine.Input;
using Kelm.Game.Data;
using Kelm.Game.Events;
using Kelm.Game.Events.Jump;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>Pop-ups that come by themselves, and presses that meet a screen coming or going.</summary>
[Collection(StageCollection.Name)]
public sealed class PopUpJourneys
{
    [Fact]
    public void An_event_that_starts_while_a_token_is_held_waits_for_the_drop_and_the_merge_is_kept()
    {
        using var game = LaunchOnIsland(gold: 1000, new() { Utc = FirstDay });
        foreach (var other in Player.GetList<BaseEventEntity>().Where(timed => timed is not JumpEventEntity))
            other.FinishEvent();
        game.OpenToken(game.BuyToken());
        game.OpenToken(game.BuyToken());
        game.Away(Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds - 1);
        game.Wait(0.5);
        Assert.Null(game.StartScreen());

        var target = Pilot.PointOf(Pilot.Find(TokenNode(1)));
        Touches.Press(0, Pilot.ReachablePointOf(Pilot.Find(TokenNode(0)))!.Value);
        game.Step(2);
        Touches.Move(0, Vector2.Lerp(Pilot.PointOf(Pilot.Find(TokenNode(0))), target, 0.5f));
        game.Wait(3);
        Assert.Contains(Player.GetList<BaseEventEntity>(), timed => timed.IsShowingPreview);
        Assert.Null(game.StartScreen());

        Touches.Move(0, target);
        game.Step(2);
        Touches.Release(0, target);
        game.Step(2);
        Assert.Equal([0, 2], LevelsOn(Tokens, 2));

        // The new level is shown off first; the invitation comes once that is closed.
        for (var taps = 0; taps < 10 && game.IsShown("NewMergeObjectLevelView"); taps++)
        {
            game.TapWhenReady("NewMergeObjectLevelView/Continue", 5);
            game.Wait(1);
        }

        game.Until(() => game.StartScreen() is not null, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_aimed_at_a_shop_that_closes_does_not_open_the_settings_that_lay_under_its_button(bool isHeld)
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        game.OpenShop();
        var leave = Pilot.PointOf(Pilot.Find("Shop/Leave"));
        if (isHeld)
        {
            // The shop goes by itself while the finger rests on its button, and the finger leaves the gear.
            Touches.Press(0, leave);
            game.Step(2);
            Pilot.Resolve<ScreenRoot>().CloseLast(false);
            game.Wait(0.5);
            Touches.Move(0, leave + new Vector2(30, 0));
            game.Step();
            Touches.Release(0, leave);
            game.Step(2);
        }
        else
        {
            game.Tap(leave);
            game.Tap(leave);
        }

        game.Wait(0.5);
        Assert.False(game.IsShown("SettingsScreen"));
        game.Tap(leave);
        game.Until("SettingsScreen", 2);
    }
}
