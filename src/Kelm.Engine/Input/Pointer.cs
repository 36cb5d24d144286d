namespace Kelm.Engine.Input;

public enum PointerPhase
{
    None,
    Began,
    Moved,
    Held,
    Ended,
}

/// <summary>One finger, or the mouse while its button is down. Positions are screen pixels, y up.</summary>
public sealed class Pointer
{
    public int Id { get; internal set; }

    /// <summary>What it did this frame. Beginning and ending each last exactly one frame.</summary>
    public PointerPhase Phase { get; internal set; }

    public bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Held;

    /// <summary>Where it is, or where it was last seen.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 WorldPosition => Stage.Camera.ScreenToWorld(Position);

    /// <summary>It has passed the drag threshold over something that can be dragged.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The front node under it when it came down, while it is down.</summary>
    public Node? Hit { get; internal set; }

    internal Node? Pressed { get; set; }

    internal Node? Dragged { get; set; }
}
