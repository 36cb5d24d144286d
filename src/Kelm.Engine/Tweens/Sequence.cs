/*
 * Plays child tweens by moving them itself. Adding a child marks it as nested, so the frame step
 * leaves it alone, and stretches the sequence's Duration to cover it. Apply then turns progress
 * into a time and winds the children forwards or backwards from the time shown last, which also
 * makes loops, yoyo and seeking work.
 */
namespace Kelm.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shown;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    public Sequence Then(Action action) => Then(Call(null, 0, action));

    /// <summary>Beside the one added last.</summary>
    public Sequence Beside(Tween tween) => Insert(lastStart, tween);

    public Sequence Rest(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        // Entries stay sorted by start, with equal starts in the order they were added, so WindOn
        // can stop at the first one that is still to come.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + (float)tween.TotalDuration);
        return this;
    }

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        var isBackwards = time < shown;
        shown = time;
        if (isBackwards)
            WindBack(time);
        else
            WindOn(time);
    }

    private void WindOn(float time)
    {
        // A child's callback may kill the sequence, so IsActive is checked before each child.
        for (var i = 0; i < entries.Count && IsActive && entries[i].Start <= time + 1e-5f; i++)
        {
            var (start, tween) = entries[i];
            // At the very end children go to their full length, so that rounding cannot leave one
            // just short of completing.
            if (!tween.IsComplete)
                tween.GoTo(time >= Duration ? tween.TotalDuration : time - start);
        }
    }

    private void WindBack(float time)
    {
        // Latest first, so where children change the same value, the earliest has the last word.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            // A tween of no length is at its end at any position, so GoTo could not clear its
            // completion.
            if (tween.TotalDuration == 0 && time <= start)
                tween.Rearm();
            else if (tween.HasBegun && time < start + tween.TotalDuration && (tween.Elapsed > 0 || time > start))
                tween.GoTo(time - start);
        }
    }
}
