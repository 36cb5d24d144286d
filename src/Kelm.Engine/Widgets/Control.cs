using Kelm.Engine.Drawing;
using Kelm.Engine.Input;

namespace Kelm.Engine.Widgets;

public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>A widget that can be pressed and disabled. Its look listens to <see cref="onStateChanged"/>.</summary>
public abstract class Control : Component, IPressTarget
{
    /// <summary>The new state, and whether to show it without a transition.</summary>
    public readonly Signal<ControlState, bool> onStateChanged = new();

    private bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            DoStateTransition(State, instant: !IsRunning);
        }
    } = true;

    /// <summary>Running, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && Group.IsInteractable(Node);

    public ControlState State => !Interactable ? ControlState.Disabled : isPressed ? ControlState.Pressed : ControlState.Normal;

    public virtual void OnPointerDown(Pointer pointer) => SetPressed(IsUsable);

    public virtual void OnPointerUp(Pointer pointer) => SetPressed(false);

    protected virtual void DoStateTransition(ControlState state, bool instant) => onStateChanged.Raise(state, instant);

    protected override void OnEnable()
    {
        isPressed = false;
        DoStateTransition(State, instant: true);
    }

    private void SetPressed(bool value)
    {
        if (isPressed == value)
            return;
        isPressed = value;
        DoStateTransition(State, instant: false);
    }
}
