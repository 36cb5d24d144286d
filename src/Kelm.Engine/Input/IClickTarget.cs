namespace Kelm.Engine.Input;

/// <summary>Hears a press and release that both fell on its node, with no drag between them.</summary>
public interface IClickTarget
{
    void OnPointerClick(Pointer pointer);
}
