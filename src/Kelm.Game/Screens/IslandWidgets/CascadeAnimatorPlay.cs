/*
 * Fires one trigger on each added ClipMachine, in the order of adding, with a pause after each.
 * With the default delays the third starts 0.2 seconds after the first.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>Starts a row of entrances one after another.</summary>
public sealed class CascadeAnimatorPlay(float startDelay = 0, float delayBetweenAnim = 0.1f) : Component
{
    public const string Trigger = "PlayCascade";

    private readonly List<ClipMachine> animators = [];

    public void AddAnimator(ClipMachine animator) => animators.Add(animator);

    public void StartAnimate() => Run(Cascade());

    private IEnumerable<Wait> Cascade()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        // Going by index lets AddAnimator extend the list during a run, where a foreach would
        // throw.
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].Fire(Trigger);
            yield return Wait.Seconds(delayBetweenAnim);
        }
    }
}
