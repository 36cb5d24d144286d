/*
 * Steps iterators across frames. Begin registers a routine and runs it at once to its first wait;
 * from then on StepAll, called once in each Stage.Step, tests the wait and moves on when it is
 * over. Nested iterators sit on a stack, and only the innermost, on top, advances. Running out,
 * Stop and an exception all lead to Unwind, which disposes what is left on the stack.
 */
using Kelm.Engine.Tweens;

namespace Kelm.Engine.Routines;

/// <summary>An iterator stepped over frames, owned by a component. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> All = new(() => []);

    private readonly Component owner;
    private readonly Action<Exception>? onError;
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private long waitingSince;
    private double due;
    /// <summary>
    /// While set, the iterator or its wait condition may be running, so Stop only clears IsRunning
    /// and Step unwinds afterwards.
    /// </summary>
    private bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps, Action<Exception>? onError)
    {
        this.owner = owner;
        this.onError = onError;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it with its nested routines. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!isStepping)
            Unwind();
    }

    internal static void StepAll()
    {
        var routines = All.Value;
        // Routines begun during the loop land past this count, and removal waits until after it,
        // so no index shifts.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // A routine begun in Update of frame 6 has already run to a wait in that frame, so its
            // first test comes in frame 7.
            if (routines[i] is { IsRunning: true } routine && routine.waitingSince < Stage.Frame)
                routine.Step(isWaiting: true);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        All.Value.Add(this);
        Step(isWaiting: false);
    }

    private void Step(bool isWaiting)
    {
        Exception? failure = null;
        isStepping = true;
        try
        {
            if (!isWaiting || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception error)
        {
            failure = error;
            IsRunning = false;
        }

        isStepping = false;
        // Unwinding precedes the report, so the iterators' finally blocks have run before onError
        // is called.
        if (!IsRunning)
            Unwind();
        if (failure is not null)
            Report(failure);
    }

    // Apart from Step, where the closure would be allocated at every step of every routine.
    private void Report(Exception failure)
    {
        if (onError is null)
            Log.Error($"A routine of {owner.GetType().Name} failed at {owner.Node.Path}", failure);
        else
            Guarded(() => onError(failure));
    }

    /// <summary>
    /// Time is tested first, so a condition is not called once its time-out has passed. For While,
    /// IsNegated is true, and a condition giving false ends the wait because false != true.
    /// </summary>
    private bool IsWaitOver() => Stage.Time >= due || wait.Subject switch
    {
        null => false,
        Func<bool> condition => condition() != wait.IsNegated,
        Tween tween => !tween.IsActive || tween.IsComplete,
        Routine routine => !routine.IsRunning,
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
                // The &= keeps a Stop made by the iterator in force. Otherwise the outer iterator
                // goes on in this same loop, with no frame between.
                IsRunning &= nesting.Count > 0;
            }
            else if (steps.Current.Subject is not (null or Delegate) and IEnumerable<Wait> nested)
            {
                nesting.Push(nested.GetEnumerator());
            }
            else
            {
                // Half a millisecond of slack keeps a wait of 0.1f from lasting a frame longer than 0.1 s.
                wait = steps.Current;
                waitingSince = Stage.Frame;
                due = Stage.Time + wait.Duration - 0.0005;
                return;
            }
        }
    }

    private void Unwind()
    {
        wait = default;
        while (nesting.TryPop(out var steps))
            Guarded(steps.Dispose);
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error($"A routine of {owner.GetType().Name} failed while ending at {owner.Node.Path}", error);
        }
    }
}
