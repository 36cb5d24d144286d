/*
 * Both ways to defer go through Defer, which schedules only on a live component; for a null or
 * dead one the action is dropped and no Routine comes back.
 */
namespace Kelm.Game.Core.Utilities;

/// <summary>Deferred calls that are dropped when their component goes, or is already gone.</summary>
public static class ComponentExtension
{
    public static void RunNextFrame(this Component? component, Action? runAction) => Defer(component, Wait.Frame, runAction);

    public static Routine? RunAfter(this Component? component, float time, Action? runAction) =>
        Defer(component, Wait.Seconds(time), runAction);

    /// <summary>
    /// Clears the caller's own field through the reference, so calling it again does nothing.
    /// </summary>
    public static void EnsureRoutineStopped(this Component component, ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    private static Routine? Defer(Component? component, Wait wait, Action? runAction) =>
        component is { IsAlive: true } ? component.After(wait, () => runAction?.Invoke()) : null;
}
