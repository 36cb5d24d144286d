/*
 * Stacks a full heart over a dark spent copy of the same icon. SetEnable shows exactly one of the
 * two and starts the looping beat, while DisableAnim plays the loss on the full one.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>One of the hearts that lost duels use up.</summary>
public sealed class HeartBattle : Component
{
    private const string IsHide = "IsHide";
    private const string Beat = "Beat";

    private readonly Picture iconActive = Kit.Icon("icons/heart").Named("Full").Stretched();
    private readonly Picture iconInactive = Kit.Icon("icons/heart").Named("Spent").Stretched().Tinted(Theme.Night);
    private readonly ClipMachine heartAnimator;

    public HeartBattle() => this.Sized(76).Add(iconInactive, iconActive).With(heartAnimator = new ClipMachine(
        new Clip(Beat, 1.6f).First().Looping().Scale(iconActive, "1 0.15:1.08 0.35:1 1").Alpha(iconActive, "1"),
        new Clip(IsHide, 1.2f).Scale(iconActive, "1 0.5:1.35 0.7:1.25 2").Alpha(iconActive, "1 0.7:1 0")
            .Turn(iconActive, "0 0.3:0 0.4:12 0.5:-12 0.6:12 0.7:0 0")));

    public void SetEnable(bool isActive)
    {
        iconActive.Node.SetActive(isActive);
        iconInactive.Node.SetActive(!isActive);
        heartAnimator.Play(Beat);
    }

    /// <summary>
    /// Needs SetEnable(false) first: that leaves the spent picture on, so it shows through as the
    /// full one, turned on again here, swells, shakes and fades.
    /// </summary>
    public void DisableAnim()
    {
        iconActive.Node.SetActive(true);
        heartAnimator.Fire(IsHide);
    }
}
