/*
 * Keeps the list of playing tweens, steps them and offers the factories that make them. A tween
 * joins the list in its constructor, and StepAll moves each one on by a frame's seconds, then
 * sweeps out the killed and the nested. Nothing else here removes from the list, so callbacks may
 * kill or start tweens while it is being walked.
 */
namespace Kelm.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    public static int ActiveCount => Playing.Value.Count;

    /// <summary>Tweens any value. Its start is read when the tween begins, after any delay.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    {
        T start = default!;
        // The last moment sets the end value itself, as a blend could miss it by a rounding error.
        return new ActionTween(target, seconds, t => set(t == 1 ? end : blend(start, end, t)), () => start = get());
    }

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Reports its progress, from 0 to 1, every frame.</summary>
    public static Tween Over(object? target, float seconds, Action<float> show) => new ActionTween(target, seconds, show);

    /// <summary>
    /// The delay serves as the tween's length, so the action runs on completion, and killing the
    /// tween earlier without completing it cancels the call.
    /// </summary>
    public static Tween Call(object? target, float delay, Action action) =>
        new ActionTween(target, delay, static _ => { }).OnComplete(action);

    /// <summary>Kills the tweens of that very target: a node and each of its components are different targets.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        var tweens = Playing.Value;
        // The count is taken first, so tweens started by a completion callback are not killed
        // along with the old ones.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
                tweens[i].Kill(complete);
        }
    }

    public static bool IsTweening(object target) =>
        Playing.Value.Exists(tween => tween.Target == target && tween.IsPlaying && !tween.IsNested);

    internal static void StepAll(float seconds)
    {
        var tweens = Playing.Value;
        // Tweens that callbacks add during this pass wait for the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(seconds);
            }
            catch (Exception error)
            {
                // A tween that throws is stopped and logged, and the others still get their step.
                tweens[i].IsActive = false;
                Log.Error($"A tween of {(tweens[i].Target as IHasNode)?.Node.Path ?? tweens[i].Target} failed", error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private void Step(float seconds)
    {
        // A tween can be added to a sequence after it joined the list, and must not be moved twice
        // before the sweep.
        if (IsNested)
            return;
        if (Target is IHasNode { IsAlive: false })
            Kill();
        else if (!IsPaused && (IsReversed ? position > 0 : !IsComplete))
            GoTo(position + (seconds * TimeScale * (IsReversed ? -1 : 1)));
    }
}
