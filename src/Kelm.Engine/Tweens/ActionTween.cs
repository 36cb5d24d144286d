/*
 * Runs a tween through two delegates: begin fires once, before the first apply, to read starting
 * values.
 */
namespace Kelm.Engine.Tweens;

internal sealed class ActionTween(object? target, float seconds, Action<float> apply, Action? begin = null)
    : Tween(target, seconds)
{
    protected override void Begin() => begin?.Invoke();

    protected override void Apply(float progress) => apply(progress);
}
