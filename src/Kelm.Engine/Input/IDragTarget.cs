namespace Kelm.Engine.Input;

/// <summary>Hears drags that begin on its node or below it.</summary>
public interface IDragTarget
{
    /// <summary>It carries something that the press has picked up, so an input lock does not keep the drag from it.</summary>
    bool IsCarrying => false;

    /// <summary>A pointer came down and may become a drag.</summary>
    void OnDragArmed(Pointer pointer) { }

    /// <summary>False offers the drag to the targets further up first.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}
