namespace Kelm.Game.World.Objects;

/// <summary>A thing in the world that opens a screen.</summary>
public class LocationObject : Component;
