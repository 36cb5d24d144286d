/*
 * Passes on the calls that PointerRouter makes, without the pointer; a press that becomes a drag
 * or ends elsewhere raises onUp but no onClick.
 */
namespace Kelm.Engine.Input;

/// <summary>Turns presses and clicks on its node into signals.</summary>
public sealed class PointerRelay : Component, IPressTarget, IClickTarget
{
    public readonly Signal onDown = new();
    public readonly Signal onUp = new();
    public readonly Signal onClick = new();

    public void OnPointerDown(Pointer pointer) => onDown.Raise();

    public void OnPointerUp(Pointer pointer) => onUp.Raise();

    public void OnPointerClick(Pointer pointer) => onClick.Raise();
}
