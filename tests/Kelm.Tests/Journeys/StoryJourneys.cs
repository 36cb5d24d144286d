/*
 * Follows the opening story from its first slide to the island, at a calm pace, with hasty taps
 * and across a restart. Each test starts from a plain launch, counts the captions in place to know
 * which slide is showing, and ends the story through AssertTheGameBegins, which checks the
 * hand-over to a built island.
 */
using Kelm.Engine.Text;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class StoryJourneys : IDisposable
{
    private static readonly Vector2 Middle = Camera.ScreenSize / 2;

    private readonly Pilot game = Pilot.Launch();

    private static ScreenRoot Screens => Pilot.Resolve<ScreenRoot>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Each_tap_brings_a_slide_and_the_last_lands_the_king_on_his_island(string language)
    {
        game.Until("StoryNext");
        LocaleData.Instance.SwitchLanguage(language);
        for (var slide = 1; slide <= 4; slide++)
        {
            game.Wait(1.2);
            // Earlier captions stay in place, so slide 3 must show three of them, and a skipped or
            // doubled slide would change the count.
            Assert.Equal(slide, CaptionsOnScreen());
            Assert.False(Pilot.Find($"Caption{slide}/Text").Get<Label>()!.Overflows);
            game.Tap("StoryNext");
        }

        Assert.True(game.IsShown("Fall"));
        var neighbour = Pilot.Find("Altar").Get<CastleView>()!.AllGraphic!;
        // The neighbouring castle is fully transparent at first and must appear only once the
        // Chapel's fade is enabled below.
        Assert.Equal(0, neighbour.Alpha);
        AssertTheGameBegins();

        Pilot.Find("Chapel").Get<CastleView>()!.EnableFaded();
        game.Until(() => neighbour.Alpha == 1, 2);
    }

    [Fact]
    public void Hasty_taps_skip_no_slide_and_reach_nothing_behind_the_story()
    {
        game.Until("StoryNext");
        var seen = 0;
        // Taps without pausing until the story ends, at a spot far off its centre; 500 taps are
        // the limit that stops an endless loop.
        for (var taps = 0; game.IsShown("Story"); taps++)
        {
            Assert.True(taps < 500);
            seen = Math.Max(seen, CaptionsOnScreen());
            game.Tap(Pilot.PointOf(Pilot.Find("Story")) + new Vector2(450, 890));
        }

        Assert.Equal(4, seen);
        // No settings screen may exist, which shows that the taps did not reach the island's
        // controls behind the story.
        Assert.Null(Screens.FindScreen(ScreenIdentificator.SettingsScreen));
        AssertTheGameBegins();
    }

    [Fact]
    public void A_story_left_half_way_is_told_again_and_a_finished_one_is_not()
    {
        game.TapWhenReady("StoryNext");
        game.Wait(8);
        game.Tap("StoryNext");

        game.Restart();
        game.Until("StoryNext");
        game.Wait(1.2);
        // One caption means that the story began again at its first slide instead of going on from
        // where it was left.
        Assert.Equal(1, CaptionsOnScreen());
        for (var taps = 0; taps < 500 && game.IsShown("StoryNext"); taps++)
            game.Tap(Middle);
        AssertTheGameBegins();

        game.Restart();
        game.Until("IslandScreen");
        Assert.False(game.IsShown("Story") || game.IsShown("StartFade"));
    }

    /// <summary>
    /// A caption counts when it exists and rests within one unit of its anchor horizontally; one
    /// still sliding in does not.
    /// </summary>
    private static int CaptionsOnScreen() => Enumerable.Range(1, 4)
        .Count(number => Stage.Find($"Caption{number}") is { } caption && Math.Abs(caption.AnchoredPosition.X) < 1);

    private void AssertTheGameBegins()
    {
        game.UntilGone("Story", 4);
        game.UntilGone("StartFade", 1.2);
        // The fade has to be removed from the screens, not just hidden.
        Assert.Null(Screens.FindScreen(ScreenIdentificator.StartFade));
        game.Until("IslandScreen");
        Assert.True(IslandSteps.Island.IsBuilt);
    }
}
