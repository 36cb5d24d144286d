namespace Kelm.Engine.Input;

/// <summary>The keys that edit text. The host maps its own key presses and shortcuts onto these.</summary>
public enum EditKey
{
    Backspace,
    Enter,
    Escape,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectLeft,
    SelectRight,
    SelectHome,
    SelectEnd,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>Takes the keyboard while it is <see cref="Touches.Focus"/>.</summary>
public interface ITypingTarget : IHasNode
{
    void OnTyped(string text);

    void OnKey(EditKey key);
}
