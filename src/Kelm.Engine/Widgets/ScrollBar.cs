/*
 * Turns pointer positions into a scroll value and shows that value by the handle's anchors. A
 * press records where the handle was gripped and goes straight on to a drag, which sets Value and
 * raises onMoved. Setting Value in code only moves the handle, so an owner can write its position
 * back without an echo.
 */
using Kelm.Engine.Input;
using Kelm.Engine.Layout;

namespace Kelm.Engine.Widgets;

/// <summary>Shows and sets a position from 0 (left or bottom) to 1. The handle slides within its parent.</summary>
public sealed class ScrollBar : Control, IDragTarget
{
    /// <summary>The player moved it.</summary>
    public readonly Signal<float> onMoved = new();

    /// <summary>
    /// Distance from the handle's start to the pointer, as a fraction of the track.
    /// </summary>
    private float grip;

    public required Node Handle { get; init; }

    public Axis Direction { get; init; } = Axis.Y;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PlaceHandle();
        }
    }

    /// <summary>The handle's length, as a fraction of its track.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PlaceHandle();
        }
    } = 0.2f;

    /// <summary>
    /// The handle travels only the track it leaves free: value 0.5 and size 0.2 start it at 0.4.
    /// </summary>
    private float HandleStart => Value * (1 - HandleSize);

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        grip = FractionAt(pointer) - HandleStart;
        // A press beside the handle grips its middle, so the handle jumps to the pointer.
        if (grip < 0 || grip > HandleSize)
            grip = HandleSize / 2;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // A handle that fills its track has nowhere to go, and the division below would be by
        // zero.
        if (!IsUsable || HandleSize >= 1)
            return;
        Value = (FractionAt(pointer) - grip) / (1 - HandleSize);
        onMoved.Raise(Value);
    }

    /// <summary>
    /// The initial HandleSize does not run its setter, so the handle is first placed here.
    /// </summary>
    protected override void OnCreate() => PlaceHandle();

    private float FractionAt(Pointer pointer)
    {
        var track = Handle.Parent!;
        return (track.ToLocal(pointer.WorldPosition) - track.Rect.Min).Along(Direction) / track.Size.Along(Direction);
    }

    private void PlaceHandle()
    {
        Handle.AnchorMin = Handle.AnchorMin.WithAlong(Direction, HandleStart);
        Handle.AnchorMax = Handle.AnchorMax.WithAlong(Direction, HandleStart + HandleSize);
        // With no extra size, the anchors alone decide the handle's length.
        Handle.SizeDelta = Handle.SizeDelta.WithAlong(Direction, 0);
    }
}
