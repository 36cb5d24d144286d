/*
 * Checks TickTimeProcessor by feeding it clock values by hand through TickFrame, so no real time
 * passes. Periods are given in seconds, while ticks, the time away and an action's Time are in
 * milliseconds. Timers() registers one action that appends its arguments to ends, and the tests
 * compare that list with the expected firings.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;

namespace Kelm.Tests.Core;

public sealed class TimerTests : StageTest
{
    private const string Name = "work";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<(bool IsRestore, int Count, bool IsManual)> ends = [];

    [Fact]
    public void A_repeating_timer_counts_each_period_from_the_frame_it_fired_in()
    {
        var timers = Timers();
        timers.RunAfterTime(10, Name, isRepeat: true);

        // The timer was due at 10,000 but fires in this frame, so the next period runs from 10,500
        // to 20,500. The tick at 20,499 is therefore one millisecond early.
        timers.TickFrame(10_500);
        timers.TickFrame(20_499);

        Assert.Equal([(false, 1, false)], ends);
        Assert.Equal(20_500, timers.FindAction(Name).Time);
    }

    [Fact]
    public void A_one_second_timer_keeps_its_pace_on_a_clock_of_years()
    {
        // At this size neighbouring float values lie 8,192 apart, so a one-second period would
        // vanish in single precision.
        const ulong Start = 100_000_000_000;
        var timers = Timers();
        timers.TickFrame(Start);
        timers.RunAfterTime(1, Name, isRepeat: true);

        for (var time = Start; time <= Start + 5000; time += 20)
            timers.TickFrame(time);

        Assert.Equal(5, ends.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_an_unforced_stop_is_reported(bool isForced, int reports)
    {
        var timers = Timers();
        timers.RunAfterTime(10, Name, isRepeat: true);

        timers.StopAction(Name, isForced);
        timers.TickFrame(1);
        // Far beyond the ten-second period, to prove that the stopped timer does not fire later.
        timers.TickFrame(60_000);

        Assert.Equal(Enumerable.Repeat((false, 1, true), reports), ends);
    }

    // A timer of ten seconds with three left.
    [Theory]
    [InlineData(false, false, 1000, null, 2000)]
    [InlineData(false, false, 3000, 1, null)]
    [InlineData(true, false, 25_000, 2, 5000)]
    [InlineData(true, true, 25_000, 2, 8000)]
    [InlineData(true, false, 20_000, 2, 10_000)]
    public void A_restore_credits_the_time_away(bool isRepeat, bool keepsPhase, int away, int? count, int? due)
    {
        var before = Timers();
        before.RunAfterTime(10, Name, isRepeat, otherData: 7);
        before.FindAction(Name).SaveItemRun.IsAddTimeLeftOnRestore = keepsPhase;
        // Leaves 3,000 ms. Away for 1,000, 2,000 remain; away for 3,000, a single timer ends. For
        // a repeating one, 25,000 holds two periods and 5,000 over, so it is due in 5,000, or in
        // 8,000 when the 3,000 left are added.
        before.TickFrame(7000);
        var saved = new SaveItemsGroup(before);
        saved.Save();
        Assert.True(saved.FillArray(out var items));

        var after = Timers();
        after.RestoreState(away);
        new SaveItemsGroup(after).Restore(items, isOnlyNotRestored: false);

        var run = after.FindAction(Name);
        Assert.Equal(count is null ? [] : [(true, count.Value, false)], ends);
        Assert.Equal(due, run.IsRun ? (int)run.Time : null);
        Assert.Equal(due is null ? null : 7L, run.SaveItemRun.OtherData);
    }

    [Theory]
    [InlineData(-1, 1, null)]
    [InlineData(24.5, 1, 1800)]
    [InlineData(26, 1, null)]
    [InlineData(11, 20, 9 * 3600)]
    [InlineData(13, 20, null)]
    [InlineData(1, 24, null)]
    public void A_daily_window_is_entered_only_in_the_first_half_of_the_day(double hoursSince, int hoursLong, int? secondsLeft)
    {
        TimeUtil.InitWorker(new LocalTimeHelper());
        var timers = Timers();

        // Starting 24.5 hours ago, a one-hour window is half an hour into its second day, leaving
        // 1,800 s. A 20-hour window is entered after 11 hours with 9 left, but not after 13,
        // although 7 would remain.
        var isOpen = timers.RunAtTime(TimeUtil.CurrentDate().AddHours(-hoursSince), Name, hoursLong * 3600, 86_400);

        Assert.Equal(secondsLeft, isOpen ? (int)(timers.FindAction(Name).Time / 1000) : null);
    }

    private TickTimeProcessor Timers()
    {
        var timers = new TickTimeProcessor(1, isSave: true);
        timers.RegisterRunAction(Name, (isRestore, count, isManual, _) => ends.Add((isRestore, count, isManual)));
        return timers;
    }
}
