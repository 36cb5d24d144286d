/*
 * Checks where the hint bubble and its arrow appear, and how a timed hint and the guide's hint go
 * away. The tests show a hint, play long enough for it to settle and then read screen positions or
 * tap.
 */
using Kelm.Game.Tutorial.Hints;
using Kelm.Tests.Ui;

namespace Kelm.Tests.Tutorial;

public sealed class HintTests : InterfaceGame
{
    private Hint Hint => Root.Hint;

    /// <summary>
    /// A bubble 600 wide keeps its centre between 300 and 780. The arrow follows the target by
    /// itself, down to 72 when the target is at 10.
    /// </summary>
    [Theory]
    [InlineData(100, Hint.HintSide.Top, 300, 100)]
    [InlineData(10, Hint.HintSide.Bottom, 300, 72)]
    [InlineData(600, Hint.HintSide.Top, 600, 600)]
    [InlineData(950, Hint.HintSide.Bottom, 780, 950)]
    public void The_bubble_stays_on_screen_and_its_arrow_on_the_target(float x, Hint.HintSide side, float bubbleX, float arrowX)
    {
        var target = Ui.Canvas.Node.Spawn(new Node().Sized(100).CenteredAt(Anchor.BottomLeft, x, 900));
        Hint.ShowHint("Gold is kept here.", "Storage", isCenterText: true, target, side, 0, timeWait: 1, false, width: 600);
        Play(0.3);

        Assert.Equal(bubbleX, OnScreen(Hint.Node).X, 0.1f);
        Assert.Equal(arrowX, OnScreen(Hint.Node.FindChild($"{side}Arrow")!).X, 0.1f);
        Assert.Equal(side == Hint.HintSide.Bottom, OnScreen(Hint.Node).Y > 900);
        // The near edge of the bubble is 80 from the target's centre.
        Assert.Equal(80, Math.Abs(OnScreen(Hint.Node).Y - 900) - (Hint.Node.Size.Y / 2), 0.1f);

        Play(1);
        Assert.False(Hint.Node.ActiveSelf);
    }

    [Fact]
    public void The_guide_stays_until_tapped_even_after_a_bubble_that_was_timed()
    {
        var visits = 0;
        Hint.ShowHint("Brief", null, false, null, Hint.HintSide.none, 0, timeWait: 1, false, 600);
        Play(0.3);
        // The guide gets the same timeWait of 1, yet it must still be there after 3 seconds; a
        // timer left from the first hint would hide it.
        Hint.ShowHintChibik("The shop has a gift for you.", 0, timeWait: 1, () => visits++);
        Play(3);

        Tap(Hint.Node.FindChild("GoToPlace")!);
        Assert.Equal(1, visits);
        Tap(Hint.Node.FindChild("Bubble")!);
        Assert.False(Hint.Node.ActiveSelf);
    }

    private static Vector2 OnScreen(Node node) => Stage.Camera.WorldToScreen(node.WorldPosition);
}
