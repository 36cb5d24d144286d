/*
 * Keeps the pose of a figure apart from the look that shows it. Each change is stored first and
 * then passed to the look, if there is one, so a figure without a look still has a pose that
 * RestoreViewState can put on the next one.
 */
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers.Figures;

// What it plays and which way it faces. Both are remembered, for a look that is made later.
public sealed partial class AdeptView
{
    public const string IdleAnimationName = "idle";
    public const string PickUpAnimationName = "lut";
    public const string WalkAnimationName = "walk";
    public const string WinAnimationName = "jump";
    public const string EventExtract = "hit";

    private ChibiPointStruct? lastTransformPoint;
    private bool isReverseTransform;

    public string CurrentAnimation { get; private set; } = WalkAnimationName;

    public string LastAnimationName { get; private set; } = WalkAnimationName;

    public void RestoreViewState()
    {
        // The clip goes first: a one-shot such as the jump turns the front to the player, and the
        // point then sets the proper side.
        adeptInner?.Play(CurrentAnimation);
        if (lastTransformPoint is { } point)
            TransformChibikRun(point, isReverseTransform);
    }

    public void WalkAnimation() => Animate(WalkAnimationName);

    public void IdleAnimation() => Animate(IdleAnimationName);

    public void KyloAnimation() => Animate(EventExtract);

    public void PickUpAnimation() => Animate(PickUpAnimationName);

    public void WinAnimation() => Animate(WinAnimationName);

    public void AnimationPlay(string name)
    {
        if (name is WalkAnimationName or IdleAnimationName or EventExtract or WinAnimationName)
            Animate(name);
    }

    /// <summary>
    /// After walk and then hit this plays walk, and hit becomes the last, so a second call swaps
    /// back. After a pick-up it does nothing.
    /// </summary>
    public void RestoreAnimation() => AnimationPlay(LastAnimationName);

    public void TransformChibikRun(ChibiPointStruct point, bool isReverse)
    {
        (lastTransformPoint, isReverseTransform) = (point, isReverse);
        adeptInner?.TransformChibikRun(point, isReverse);
    }

    private void Animate(string name)
    {
        (LastAnimationName, CurrentAnimation) = (CurrentAnimation, name);
        adeptInner?.Play(name);
    }
}
