/*
 * Checks the timing, order and completion of tweens and sequences by stepping a set number of
 * frames and reading the node's position or the recorded calls. As 0.1 seconds is 10 frames,
 * positions can be worked out by hand.
 */
namespace Kelm.Tests.Engine;

public sealed class TweenTests : StageTest
{
    private readonly Node node = Stage.Root.Spawn(new Node());
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(10, 0)]
    [InlineData(15, 50)]
    [InlineData(22, 80)]
    [InlineData(35, 50)]
    [InlineData(99, 100)]
    public void A_delayed_yoyo_goes_there_back_and_there(int frames, float x)
    {
        // The delay comes once, before the first leg: the legs cover frames 10 to 20, 20 to 30 and
        // 30 to 40. At frame 22 the way back is two tenths done, hence 80.
        node.SlideToX(100, 0.1f).Delayed(0.1f).Yoyo(3);
        Step(frames);
        Assert.Equal(x, node.Position.X, 0.01f);
    }

    [Fact]
    public void A_looped_sequence_starts_each_part_where_the_last_one_ended_and_repeats_its_calls()
    {
        new Sequence(node)
            .Then(() => calls.Add("first"))
            .Then(node.SlideToX(10, 0.1f))
            .Rest(0.1f)
            .Then(node.SlideToX(30, 0.1f))
            .Then(() => calls.Add("last"))
            .Looped(2);

        Step(25);
        // Frame 25 is halfway from 10 to 30, though the second slide was created while the node
        // stood at 0.
        Assert.Equal(20, node.Position.X, 0.01f);
        Step(10);
        // A round lasts 30 frames, so frame 35 is halfway through the first slide again, which
        // restarts from 0.
        Assert.Equal(5, node.Position.X, 0.01f);
        Step(100);
        Assert.Equal(["first", "last", "first", "last"], calls);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void Only_a_tween_that_reaches_its_end_completes_and_equal_ends_keep_their_order()
    {
        var doomed = Stage.Root.Spawn(new Node());
        node.TurnTo(90, 0.1f).OnComplete(() => calls.Add("a"));
        doomed.TurnTo(90, 0.1f).OnComplete(() => calls.Add("gone"));
        node.ScaleTo(2, 0.1f).OnComplete(() => calls.Add("b"));
        node.SlideToY(5, 0.1f).OnComplete(() => calls.Add("killed")).Kill();
        // Killing with complete jumps to the end and calls back at once, so "hurried" comes before
        // a frame has run.
        node.SlideToX(7, 9).OnComplete(() => calls.Add("hurried")).Kill(complete: true);
        doomed.Destroy();

        Step(20);

        Assert.Equal(["hurried", "a", "b"], calls);
        Assert.Equal(new Vector2(7, 0), node.Position);
    }

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Adjacent samples are a thousandth apart; the 0.06 limit lets steep curves through
            // but catches a break, including one at either end.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.06f, $"{ease} at {i}");
        }
    }
}
