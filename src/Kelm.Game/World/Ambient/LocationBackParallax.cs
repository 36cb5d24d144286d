namespace Kelm.Game.World.Ambient;

/// <summary>Follows the camera most of the way, which makes it seem far off.</summary>
public sealed class LocationBackParallax : Component
{
    private const float Share = 0.8f;

    protected override void OnLateUpdate() => Node.WorldPosition = Stage.Camera.Position * Share;
}
