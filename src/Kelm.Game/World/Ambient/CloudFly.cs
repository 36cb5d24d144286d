namespace Kelm.Game.World.Ambient;

/// <summary>Drifts to the right, and starts again from the left.</summary>
public sealed class CloudFly(float speed = 5, float minX = -5, float maxX = 5) : Component
{
    protected override void OnUpdate()
    {
        var position = Node.WorldPosition;
        var x = position.X + (speed * Stage.DeltaTime);
        Node.WorldPosition = position with { X = x > maxX ? minX : x };
    }
}
