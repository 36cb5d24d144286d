using Kelm.Engine.Input;

namespace Kelm.Engine.Widgets;

/// <summary>Raises a signal when a graphic on or below its node is clicked. It has no look of its own.</summary>
public class Button : Control, IClickTarget
{
    public readonly Signal onClick = new();

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (IsUsable)
            onClick.Raise();
    }
}
