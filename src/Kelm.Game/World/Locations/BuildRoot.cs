namespace Kelm.Game.World.Locations;

/// <summary>An island map.</summary>
public abstract class BuildRoot : SelectedLocationRoot
{
    public abstract void DisableAll();

    public abstract void EnableAll();
}
