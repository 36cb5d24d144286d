using Kelm.Engine.Tweens;

namespace Kelm.Engine.Routines;

/// <summary>What a routine yields. A tween or another running routine can be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(float seconds, object? subject, bool isNegated = false) =>
        (Duration, Subject, IsNegated) = (seconds, subject, isNegated);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The length of a plain wait, or the time-out of a condition.</summary>
    internal float Duration { get; }

    internal object? Subject { get; }

    internal bool IsNegated { get; }

    public static implicit operator Wait(Tween tween) => new(float.PositiveInfinity, tween);

    public static implicit operator Wait(Routine routine) => new(float.PositiveInfinity, routine);

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>At least one frame, even when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition, float timeout = float.PositiveInfinity) => new(timeout, condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition, float timeout = float.PositiveInfinity) => new(timeout, condition, true);

    /// <summary>Runs a nested routine at once, and goes on in the frame in which that ends.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);
}
