/*
 * Moves the scroll view's content by drag, wheel and momentum. The pointer handlers record a
 * gesture in dragger, speed and wheelTravel, and Advance, called in each late update, uses them: a
 * drag is measured for its speed, wheel travel is followed smoothly, and otherwise the content
 * coasts or springs back. Stop clears speed, wheel travel and any glide, so a new gesture starts
 * from rest.
 */
using Kelm.Engine.Input;
using Kelm.Engine.Layout;

namespace Kelm.Engine.Widgets;

public sealed partial class ScrollView : IPressTarget, IDragTarget, IWheelTarget
{
    private const float WheelStep = 180;
    private const float Friction = 2.5f;
    private const float Springiness = 16;
    private const float RestSpeed = 8;

    /// <summary>A gesture on it is over: a tap that no child took, a drag, or a turn of the wheel.</summary>
    public readonly Signal onGestureEnded = new();

    private Pointer? dragger;
    private float grip;
    private float speed;
    private float lastStart;
    /// <summary>
    /// The distance the wheel has asked for and the content has yet to cover.
    /// </summary>
    private float wheelTravel;

    /// <summary>Whether it keeps moving after a drag.</summary>
    public bool Coasts { get; set; } = true;

    public bool IsDragged => dragger is not null;

    /// <summary>The content's speed, in the viewport's units a second.</summary>
    public Vector2 Velocity
    {
        get => Vector2.Zero.WithAlong(Direction, speed);
        set => speed = value.Along(Direction);
    }

    void IPressTarget.OnPointerDown(Pointer pointer) => Stop();

    void IPressTarget.OnPointerUp(Pointer pointer)
    {
        // A drag raises the signal from OnEndDrag instead, so one gesture does not raise it twice.
        if (!pointer.IsDragging)
            onGestureEnded.Raise();
    }

    void IDragTarget.OnDragArmed(Pointer pointer) => speed = 0;

    bool IDragTarget.WantsDrag(Pointer pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // Only a drag mostly along the view's direction is wanted; an even diagonal counts.
        return travel.Along(Direction) >= MathF.Max(travel.X, travel.Y);
    }

    void IDragTarget.OnBeginDrag(Pointer pointer)
    {
        Stop();
        dragger = pointer;
        lastStart = Start;
        grip = Start - PointOf(pointer);
    }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        // Other pointers are ignored, and so is the old one after OnDisable has cleared dragger.
        if (pointer != dragger)
            return;

        // Past an end the content follows less and less, and never by more than half the viewport.
        var wanted = grip + PointOf(pointer);
        var excess = wanted - Limit(wanted);
        var give = MathF.Max(1, Node.Size.Along(Direction));
        // In a viewport of 400, an excess of 100 shows as 100 * 400 / (2 * 500) = 40, and even a
        // huge one stays below 200.
        Start = Limit(wanted) + (excess * give / (2 * (MathF.Abs(excess) + give)));
    }

    void IDragTarget.OnEndDrag(Pointer pointer)
    {
        if (pointer != dragger)
            return;
        dragger = null;
        if (!Coasts)
            speed = 0;
        onGestureEnded.Raise();
    }

    bool IWheelTarget.OnWheel(Vector2 point, float notches)
    {
        // A sideways view inside a running vertical one leaves the wheel to its parent.
        if (Direction == Axis.X && Node.Parent?.GetInParents<ScrollView>() is { Direction: Axis.Y, IsRunning: true })
            return false;
        // Unfinished travel is added before Stop clears it, so quick notches build up.
        var travel = wheelTravel + (notches * (Direction == Axis.Y ? -WheelStep : WheelStep));
        Stop();
        wheelTravel = Limit(Start + travel) - Start;
        return true;
    }

    private float PointOf(Pointer pointer) => Node.ToLocal(pointer.WorldPosition).Along(Direction);

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        // The share of a distance to cover in this step. The exponential keeps the motion alike at
        // any frame rate; at 60 frames a second it is about 0.23.
        var pull = 1 - MathF.Exp(-Springiness * seconds);
        if (dragger is not null)
        {
            // The drag's speed is smoothed over frames, so a release coasts on the recent motion
            // and not on one jerky frame.
            speed = float.Lerp(speed, (Start - lastStart) / seconds, pull);
            lastStart = Start;
        }
        else if (wheelTravel != 0)
        {
            FollowWheel(pull);
        }
        else
        {
            Coast(seconds, pull);
        }
    }

    private void FollowWheel(float pull)
    {
        // The last bit is taken whole, as a mere share of it would keep travel from reaching zero
        // and the gesture from ending.
        var step = MathF.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * pull;
        Start += step;
        wheelTravel -= step;
        if (wheelTravel == 0)
            onGestureEnded.Raise();
    }

    private void Coast(float seconds, float pull)
    {
        var start = Start + (speed * seconds);
        var excess = start - Limit(start);
        if (speed == 0 && MathF.Abs(excess) < 0.01f)
            return;
        // Within the limits friction slows the content gently; past an end the speed dies far
        // faster, so the spring can win.
        speed *= excess == 0 ? MathF.Exp(-Friction * seconds) : (1 - pull) * (1 - pull);
        if (MathF.Abs(speed) < RestSpeed)
            speed = 0;
        // An excess under half a unit is removed at once, which lets the content settle exactly on
        // its limit.
        Start = start - (MathF.Abs(excess) < 0.5f ? excess : excess * pull);
    }
}
