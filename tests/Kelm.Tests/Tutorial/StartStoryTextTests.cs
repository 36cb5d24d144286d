/*
 * Taps through a two-line story over a loading scene: an early tap must not skip the first line,
 * and the scene must stop counting as loading only after the last line has been tapped away.
 */
using Kelm.Engine.Text;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Story;
using Kelm.Game.Ui.Look;
using Kelm.Tests.Ui;

namespace Kelm.Tests.Tutorial;

public sealed class StartStoryTextTests : InterfaceGame
{
    [Fact]
    public void Taps_before_the_first_line_and_after_the_last_are_ignored()
    {
        Label[] lines = [new(Theme.Body, "One"), new(Theme.Body, "Two")];
        var scene = new LoadScene<LocationType>(LocationType.StartStory, () => new Node("Words"));
        scene.StartLoad(null);
        var story = Ui.Canvas.Node.Spawn(new StartStoryText(scene, lines).Add(lines));
        Play(0.5);

        story.NextText();
        Play(1);
        Assert.Equal([true, false], lines.Select(line => line.Node.ActiveSelf));
        Assert.True(scene.IsLoadScene);

        // Four taps for two lines leave some over after the last, which must change nothing.
        for (var tap = 0; tap < 4; tap++)
            story.NextText();
        Play(1.1);
        Assert.All(lines, line => Assert.Equal(1, line.Alpha));
        Assert.False(scene.IsLoadScene);
    }
}
