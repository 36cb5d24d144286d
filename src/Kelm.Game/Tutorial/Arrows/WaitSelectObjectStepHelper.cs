/*
 * Turns a tap on a target into a wait that a tutorial step can run, choosing the signal to listen
 * to by HelperType. Each subscription and helper component leaves an undo action in Hooks. These
 * are not undone when the wait ends, but only when Clear is called.
 */
using Kelm.Game.Data.Hints;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Waits for the player to tap a step's target. One wait is pending at a time.</summary>
public static class WaitSelectObjectStepHelper
{
    private const float BounceSeconds = 0.2f;

    private static readonly PerRun<List<Action>> Hooks = new(() => []);

    /// <summary>The callback runs at the tap, and again when the wait ends. A target that is destroyed ends it too.</summary>
    public static IEnumerable<Wait> WaitSelectObject(Node target, HelperType helperType, Action? callback)
    {
        // These two types end at once, without running the callback.
        if (helperType is HelperType.SelectorElement or HelperType.Empty)
            yield break;
        // If no button is found there is no signal to wait for, and the callback runs straight
        // away, once.
        var button = helperType == HelperType.Button ? target.GetInChildren<Button>() : null;
        var tapped = helperType switch
        {
            HelperType.Click => Watch(target, new HelperTutorialClick()).onClick,
            HelperType.SelectLocationObject => Watch(target, new HelperTutorialSelectLocationObject()).onSelect,
            HelperType.SelectObject => Watch(target, new HelperTutorialSelectObject()).onSelect,
            _ => button?.onClick,
        };
        if (tapped is not null)
        {
            var isTapped = false;
            var onTap = () =>
            {
                isTapped = true;
                callback?.Invoke();
            };
            tapped.Add(onTap);
            Hooks.Value.Add(() => tapped.Remove(onTap));
            // Without the second check, a target destroyed before the tap would keep the step
            // waiting.
            yield return Wait.Until(() => isTapped || !target.IsAlive);
            if (button is CustomButton { IsBounce: true })
                yield return Wait.Seconds(BounceSeconds);
        }

        callback?.Invoke();
    }

    /// <summary>
    /// Only unhooks: a wait still running no longer hears taps, and ends only when its target is
    /// destroyed.
    /// </summary>
    public static void Clear()
    {
        Hooks.Value.ForEach(unhook => unhook());
        Hooks.Value.Clear();
    }

    private static T Watch<T>(Node target, T watcher)
        where T : Component
    {
        Hooks.Value.Add(watcher.Remove);
        return target.Attach(watcher);
    }
}
