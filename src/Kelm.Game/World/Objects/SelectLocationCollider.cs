namespace Kelm.Game.World.Objects;

/// <summary>Makes the collider on its node select an object that stands on another node.</summary>
public sealed class SelectLocationCollider(SelectLocationObject? mainLocationObject = null) : Component
{
    public SelectLocationObject? MainLocationObject { get; private set; } = mainLocationObject;

    public void SetMainObject(SelectLocationObject? mObj) => MainLocationObject = mObj;
}
