/*
 * Covers small helpers that depend on frames or layout: tap detection, waits with a time limit,
 * list snapping and the remote clock. Input or a fake answer is set up first, Step then lets the
 * helper see it, and the result is read back. A frame lasts 10 ms here, and the expected times
 * rest on that.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Core;

public sealed class UtilityTests : StageTest
{
    [Theory]
    [InlineData(40, 1)]
    [InlineData(50, 0)]
    public void A_touch_that_travels_little_is_one_tap(float travel, int taps)
    {
        Touches.Press(0, new(100, 100));
        Touches.Move(0, new(100 + travel, 100));
        Touches.Release(0, new(100 + travel, 100));

        // Polls six frames and counts the hits, so a tap reported in two frames fails just like a
        // missed one.
        Assert.Equal(taps, Enumerable.Range(0, 6).Count(_ =>
        {
            Step();
            return P.Get.IsTapWithoutMoveOnScreen();
        }));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_limited_wait_tells_how_it_ended(bool holds, bool isUntil)
    {
        var wait = isUntil ? new WaitUntilOrTimeLeft(() => holds, 0.1f) : new WaitWhileOrTimeLeft(() => holds, 0.1f);
        bool? isTimeEnd = null;
        ScreenScaler.Get.After(wait, () => isTimeEnd = wait.IsTimeEnd);
        // 12 frames are 0.12 s, past the 0.1 s limit. With holds true, the "until" wait ends by
        // its condition and the "while" wait by time; with false it is the reverse. A callback
        // that never runs leaves null and fails.
        Step(12);
        Assert.Equal(holds != isUntil, isTimeEnd);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 7)]
    public void A_list_snaps_to_an_item_but_not_past_its_end(int target, int topItem)
    {
        var items = Enumerable.Range(0, 10).Select(_ => new Node().Sized(100, 100)).ToList();
        var list = Kit.Scroll(Kit.Column(0).AddEach(items)).Sized(100, 300);
        Stage.Root.Spawn(Canvas.Screen().Add(list));
        Step();

        // Ten items of 100 in a view of 300 can scroll no further than item 7 at the top, so
        // target 9 ends there.
        list.SnapTo(items[target], new(0, 1), new(0, -50));

        Assert.Equal(list.Node.WorldRect.Max.Y, items[topItem].WorldRect.Max.Y, 0.001);
    }

    [Fact]
    public void The_remote_clock_runs_on_between_answers_and_through_a_failure()
    {
        var server = new Server();
        var clock = Stage.Root.Spawn(new TimeHelper(server, "time", "word"));
        var failures = 0;
        clock.onConnectionError.Add(() => failures++);
        Step(3);
        var time = clock.GetCurrentUTCTimeMills();
        Assert.InRange(time, 5000, 5030);
        Assert.Equal("""{"Secret":"word","TypeQuery":0}""", server.Request);

        // Text that is no time counts as one failure and one logged error, yet the clock still
        // gains 100 ms over the ten frames.
        server.Answer = "noon";
        clock.Refresh();
        Step(10);

        Assert.Equal((time + 100, 1, 1), (clock.GetCurrentUTCTimeMills(), failures, Errors.Count));
        Errors.Clear();
    }

    private sealed class Server : IRemoteFunction
    {
        public bool IsReachable => true;

        public object Answer { get; set; } = 5000L;

        public string? Request { get; private set; }

        public Task<object?> Call(string address, string data)
        {
            Request = data;
            // Answer is read at the moment of the call, so a test must change it before Refresh.
            return Task.FromResult<object?>(Answer);
        }
    }
}
