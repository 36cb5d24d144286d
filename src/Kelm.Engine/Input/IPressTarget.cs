namespace Kelm.Engine.Input;

/// <summary>Hears a press on its node or below it. The release comes wherever the pointer is by then.</summary>
public interface IPressTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Also comes when a drag elsewhere, such as a list's, takes the pointer over.</summary>
    void OnPointerUp(Pointer pointer) { }
}
