namespace Kelm.Game.Core.Behaviours;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class DestroyObject(float lifetime) : Component
{
    private double startTime;

    protected override void OnStart() => startTime = Stage.Time;

    protected override void OnUpdate()
    {
        if (Stage.Time > startTime + lifetime)
            Node.Destroy();
    }
}
