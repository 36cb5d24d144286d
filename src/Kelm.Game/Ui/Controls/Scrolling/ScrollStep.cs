/*
 * Lets a drag or a nudge move the list and then scrolls it on to a multiple of the step. Both can
 * leave isWaitEndInertia set, and OnUpdate then waits until the list is slower than SettleSpeed
 * before it calls CalculateStep. A list that does not coast is snapped as soon as the drag ends.
 */
namespace Kelm.Game.Ui.Controls.Scrolling;

/// <summary>Brings the sideways list on its node to rest on a whole number of steps.</summary>
public sealed class ScrollStep(float step = 10) : Component, IDragTarget
{
    private const float SettleSpeed = 150;
    private const float EndSlack = 5;

    private bool isWaitEndInertia;

    private ScrollView ScrollRect => field ??= Node.Get<ScrollView>()!;

    private float Travelled => ScrollRect.Position * ScrollRect.Range;

    /// <summary>
    /// Half a step is enough, since the snap does the rest: with steps of 10, 20 is nudged to 25
    /// and settles on 30.
    /// </summary>
    public void MoveNextStep() => Nudge(step / 2);

    // The snap always carries on forwards, so going back one step starts from the middle of the step before that.
    public void MovePrevStep() => Nudge(-step * (IsOnStep(Travelled) ? 1.5f : 1));

    bool IDragTarget.WantsDrag(Pointer pointer) => ((IDragTarget)ScrollRect).WantsDrag(pointer);

    /// <summary>
    /// A new drag calls off the pending snap, which would otherwise pull against the finger.
    /// </summary>
    public void OnBeginDrag(Pointer pointer) => isWaitEndInertia = false;

    public void OnEndDrag(Pointer pointer)
    {
        if (ScrollRect.Coasts)
            isWaitEndInertia = true;
        else
            CalculateStep();
    }

    public void CalculateStep()
    {
        var (travelled, range) = (Travelled, ScrollRect.Range);
        // The end of the list need not be a multiple of the step, so a list within EndSlack of it
        // is left there.
        if (travelled < 0 || travelled >= range - EndSlack || IsOnStep(travelled))
            return;

        // Positive velocity means going back: with steps of 10, 23 settles on 20, and otherwise on
        // 30.
        var isGoingBack = ScrollRect.Velocity.X > 0.00001f;
        var target = (MathF.Floor(travelled / step) + (isGoingBack ? 0 : 1)) * step;
        Log.Info(FormattableString.Invariant($"posContent.x = {-target}"));
        ScrollRect.ScrollTo(MathF.Min(target / range, 1), ScrollRect.Coasts ? 0.2f : 0.1f, Ease.Linear);
    }

    protected override void OnUpdate()
    {
        if (!isWaitEndInertia || ScrollRect.Velocity.Length() >= SettleSpeed)
            return;
        isWaitEndInertia = false;
        CalculateStep();
    }

    private bool IsOnStep(float distance) => MathF.Abs(MathF.IEEERemainder(distance, step)) < 0.01f;

    private void Nudge(float distance)
    {
        if (ScrollRect.Range <= 0)
            return;
        ScrollRect.Stop();
        ScrollRect.Position = Math.Clamp((Travelled + distance) / ScrollRect.Range, 0, 1);
        isWaitEndInertia = true;
    }
}
