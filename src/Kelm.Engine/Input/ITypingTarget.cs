namespace Kelm.Engine.Input;

public enum EditKey
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>Takes the keyboard while it is <see cref="Touches.Focus"/>.</summary>
public interface ITypingTarget : IHasNode
{
    void OnTyped(string text);

    void OnKey(EditKey key);
}
