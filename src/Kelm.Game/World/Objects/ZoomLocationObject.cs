namespace Kelm.Game.World.Objects;

/// <summary>An object that the camera zooms onto.</summary>
public class ZoomLocationObject : LocationObject
{
    public readonly Signal onZoomEnd = new();
}
