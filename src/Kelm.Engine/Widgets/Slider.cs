using Kelm.Engine.Input;

namespace Kelm.Engine.Widgets;

/// <summary>A value from 0 to 1, set by dragging from left to right. The handle travels the width of its parent.</summary>
public sealed class Slider : Control, IDragTarget
{
    public readonly Signal<float> onChanged = new();

    public required Node Handle { get; init; }

    /// <summary>Stretched from its parent's left edge up to the value.</summary>
    public Node? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            onChanged.Raise(value);
        }
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsUsable && Handle.Parent is { Size.X: > 0 } track)
            Value = (track.ToLocal(pointer.WorldPosition).X - track.Rect.Min.X) / track.Size.X;
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
    }
}
