namespace Kelm.Engine.Input;

/// <summary>Hears drags that begin on its node or below it.</summary>
public interface IDragTarget
{
    /// <summary>A pointer came down and may become a drag.</summary>
    void OnDragArmed(Pointer pointer) { }

    /// <summary>False offers the drag to the targets further up first.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}
