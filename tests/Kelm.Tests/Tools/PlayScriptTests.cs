/*
 * Checks the script runner on a small canvas in place of the real interface. Launch builds the
 * buttons, Run plays a script through Pilot, and the tests read the click count, the printed
 * output or the message of the PilotException.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Widgets;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Tools;

[Collection(StageCollection.Name)]
public sealed class PlayScriptTests : IDisposable
{
    private readonly StringWriter output = new();
    private readonly Pilot game;
    private int clicks;

    public PlayScriptTests() => game = Pilot.Launch(new() { Launch = Launch });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_taps_through_the_hit_test_and_skips_comments_and_blank_lines()
    {
        // Both taps hit the same button: Go starts at 440,860 and is 200 wide and high, so its
        // middle is 540,960.
        Run("# a comment\n\nwait 0.1\ntap Go   # and another\ntap 540,960\ntree Go\n");

        Assert.Equal(2, clicks);
        Assert.StartsWith("Go 440,860 200x200", output.ToString());
    }

    [Theory]
    [InlineData("wait 1\nfly away", "script:2: fly away: not a step")]
    [InlineData("wait soon", "script:1: wait soon: soon is not a number")]
    [InlineData("# first\ntap Nowhere", "script:2: tap Nowhere: no active node is named Nowhere")]
    [InlineData("tap Covered", "script:1: tap Covered: Canvas/Covered cannot be reached: a press there reaches Canvas/Cover")]
    [InlineData("until Nowhere 0.2", "script:1: until Nowhere 0.2: waited 0.2 s in vain")]
    public void A_failing_step_is_reported_with_its_line_and_its_reason(string script, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<PilotException>(() => Run(script)).Message);

    private void Run(string script) => new PlayScript(game, output).Run("script", new StringReader(script));

    private static Picture Solid() => new(Color.White) { BlocksInput = true };

    // A button in the middle of the canvas, and one above it under a picture.
    private void Launch()
    {
        var go = new Button().Named("Go").Sized(200).Add(Solid().Stretched());
        go.onClick.Add(() => clicks++);
        var covered = new Button().Named("Covered").Sized(200).At(0, 400).Add(Solid().Stretched());
        var cover = Solid().Named("Cover").Sized(300).At(0, 400);
        // Cover is added after Covered and spans 300 around the same middle, so a press meant for
        // the button lands on the picture.
        Stage.Root.Spawn(Canvas.Screen()).Node.Add(go, covered, cover);
    }
}
