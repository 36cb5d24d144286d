using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Events.Inventor;

/// <summary>A flying machine that takes one adept at a time from the pad up to the tower's balcony.</summary>
public sealed partial class TransportChibi : Component
{
    private const string AnimationStartName = "start";
    private const string AnimationFlyName = "fly";
    private const float DelayAfterStartAnimation = 0.25f;
    private const float DelayAfterPrepareStartAnimation = 0.15f;

    /// <summary>From an adept's climbing in until it is back on the pad.</summary>
    public bool IsMoving { get; private set; }

    public void MoveProcessTransport(Vector2 position) => body.WorldPosition = position;

    public void StartAnimation() => animation.Play(AnimationStartName, then: AnimationFlyName);

    public void FlyAnimation() => animation.Play(AnimationFlyName, loop: true);

    public void SetupPose() => animation.ResetPose();

    /// <summary>
    /// An iterator, so IsMoving turns true only when the routine starts to run, not at the call.
    /// </summary>
    public IEnumerable<Wait> Climb(AdeptView adept)
    {
        IsMoving = true;
        yield return Wait.For(WalkOverRim(climbPath, adept, IndexEnableMaskClimb, isInsideAfter: true));
    }

    public IEnumerable<Wait> ToUpMove(AdeptView adept)
    {
        yield return Wait.For(WarmUp());
        if (prepareStartPath is not null)
        {
            yield return Wait.For(Follow(prepareStartPath, adept));
            yield return Wait.Seconds(DelayAfterPrepareStartAnimation);
        }

        yield return Wait.For(Follow(pathToUp, adept));
        StartAnimation();
    }

    public IEnumerable<Wait> GetOut(AdeptView adept) =>
        WalkOverRim(getOutPath, adept, IndexDisableMaskGetOut, isInsideAfter: false);

    /// <param name="adept">An unseen figure, which leads the empty carrier down from wherever it is.</param>
    public IEnumerable<Wait> ToDownMove(AdeptView adept)
    {
        // The way down has the pad as its single point, so the figure has to start from the
        // carrier's place, or the body would leap to it at the first step.
        adept.JustMove(body.WorldPosition);
        yield return Wait.For(WarmUp());
        yield return Wait.For(Follow(pathToDown, adept));
        // Follow copies positions only at the steps a path yields, so the resting place is set
        // outright and the next climb meets the carrier exactly on its pad.
        body.Position = TowerPlan.Pad;
        IsMoving = false;
        maskTransport.SetActive(true);
        SetupPose();
    }

    /// <summary>
    /// Plays the start clip for a quarter of a second and then loops the flying one.
    /// </summary>
    private IEnumerable<Wait> WarmUp()
    {
        StartAnimation();
        yield return Wait.Seconds(DelayAfterStartAnimation);
        FlyAnimation();
    }

    private IEnumerable<Wait> Follow(ChibikPath path, AdeptView adept)
    {
        // The passenger stands still; it is the carrier that moves.
        foreach (var step in path.MoveChibiByPath(adept))
        {
            // Checked at each step, because walking along a path may set another animation.
            if (adept.CurrentAnimation != AdeptView.IdleAnimationName)
                adept.IdleAnimation();
            MoveProcessTransport(adept.Node.WorldPosition);
            yield return step;
        }
    }

    /// <summary>
    /// Climbing in starts with the mask off and turns it on at the rim point; getting out does the
    /// reverse. The caller picks the direction with isInsideAfter, which is the mask's state once
    /// the rim is passed.
    /// </summary>
    private IEnumerable<Wait> WalkOverRim(ChibikPath path, AdeptView adept, int rimPoint, bool isInsideAfter)
    {
        maskTransport.SetActive(!isInsideAfter);
        path.onCompletePoint.Add(PassPoint);
        try
        {
            yield return Wait.For(path.MoveChibiByPath(adept));
        }
        finally
        {
            // The path is reused for each trip. A handler left behind would switch the mask on
            // later trips as well, and finally removes it even when the routine is disposed of
            // halfway.
            path.onCompletePoint.Remove(PassPoint);
        }

        void PassPoint(int next)
        {
            if (next == rimPoint)
                maskTransport.SetActive(isInsideAfter);
        }
    }
}
