namespace Kelm.Engine.Tweens;

/// <summary>A change over time. It plays from the moment it is made, and ends quietly when its target is destroyed.</summary>
public abstract partial class Tween
{
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private int lap;
    private double position;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onLoop;
    private Action? onComplete;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        Playing.Value.Add(this);
    }

    public object? Target { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once it has been killed, which completing does too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsReversed { get; set; }

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed => (float)Math.Max(position - delay, 0);

    internal bool HasBegun { get; private set; }

    internal bool IsNested { get; set; }

    internal double TotalDuration => loops < 0 ? double.PositiveInfinity : delay + ((double)Duration * loops);

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Eased(Curve value) => Set(ref curve, value);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays it that many times from its beginning; for ever unless told.</summary>
    public Tween Looped(int times = -1) => Set(ref loops, times);

    /// <summary>Plays it there and back, each way counting as one time.</summary>
    public Tween Yoyo(int times = -1) => Looped(times).Set(ref isYoyo, true);

    public Tween OnStart(Action action) => Set(ref onStart, onStart + action);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, onUpdate + action);

    public Tween OnLoop(Action action) => Set(ref onLoop, onLoop + action);

    public Tween OnComplete(Action? action) => Set(ref onComplete, onComplete + action);

    public void Seek(float seconds) => GoTo(delay + seconds);

    public void Kill(bool complete = false)
    {
        if (IsActive && complete && loops >= 0)
            GoTo(TotalDuration);
        IsActive = false;
    }

    /// <summary>Lets a tween of no length complete again, in the next loop of its sequence.</summary>
    internal void Rearm() => IsComplete = false;

    internal void GoTo(double time)
    {
        if (Target is IHasNode { IsAlive: false })
            Kill();
        if (!IsActive)
            return;
        position = Math.Clamp(time, 0, TotalDuration);
        if (!HasBegun && !TryBegin())
            return;

        var isAtEnd = position >= TotalDuration - 1e-5;
        ShowPosition(isAtEnd);
        onUpdate?.Invoke();
        if (isAtEnd == IsComplete || !IsActive)
            return;
        IsComplete = isAtEnd;
        if (!isAtEnd)
            return;
        onComplete?.Invoke();
        if (IsComplete && !IsNested)
            Kill();
    }

    /// <summary>Reads the values to start from.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows one moment of a loop. Some eases take <paramref name="progress"/> beyond 0 to 1.</summary>
    protected abstract void Apply(float progress);

    private bool TryBegin()
    {
        if (position < delay - 1e-5)
            return false;
        HasBegun = true;
        onStart?.Invoke();
        Begin();
        return IsActive;
    }

    private void ShowPosition(bool isAtEnd)
    {
        var played = Duration > 0 ? Math.Max(position - delay, 0) / Duration : 0;
        var current = isAtEnd ? Math.Max(loops - 1, 0) : (int)played;
        if (current > lap)
        {
            Show(lap, 1);
            if (!isYoyo)
                Show(current, 0);
            onLoop?.Invoke();
        }

        lap = current;
        Show(lap, isAtEnd ? 1 : (float)(played - lap));
    }

    private void Show(int loop, float t)
    {
        if (isYoyo && loop % 2 == 1)
            t = 1 - t;
        if (IsActive)
            Apply(curve?.Evaluate(t * curve.Duration) ?? ease.Evaluate(t));
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
