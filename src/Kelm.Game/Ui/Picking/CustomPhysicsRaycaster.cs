namespace Kelm.Game.Ui.Picking;

/// <summary>Narrows the pointer to the colliders of some layers.</summary>
public sealed class CustomPhysicsRaycaster
{
    public Layers EventMask
    {
        get => HitTest.ColliderMask;
        set => HitTest.ColliderMask = value;
    }
}
