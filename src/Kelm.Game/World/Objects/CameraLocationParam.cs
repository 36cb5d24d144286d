namespace Kelm.Game.World.Objects;

/// <summary>How the camera frames an object: its size, and its offset from the object.</summary>
public readonly record struct CameraLocationParam(float ZoomValue, Vector2 Offset = default);
