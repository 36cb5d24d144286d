namespace Kelm.Game.World.Objects;

/// <summary>Something in a location that a tap selects, through a collider on its node.</summary>
public abstract class SelectLocationObject : Component
{
    public readonly Signal onSelect = new();

    /// <summary>A press grabs it, and it follows the drag.</summary>
    public bool IsMovable { get; set; }

    /// <summary>It is not picked again while it is the selected object.</summary>
    public bool IsLockSecondSelect { get; set; }

    /// <summary>A press selects it although it is not movable.</summary>
    public bool IsForceSelect { get; set; }

    /// <summary>When it refuses a pick, nothing below it is picked either.</summary>
    public bool IsBreakNextSelect { get; set; }

    public virtual bool IsCanMove() => true;

    public virtual void MoveObject(Vector2 pos) { }

    public virtual void EndMove() { }

    public abstract void OnSelect(Vector2 posTouch);

    public void NotifySelect() => onSelect.Raise();
}
