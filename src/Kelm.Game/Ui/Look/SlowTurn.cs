namespace Kelm.Game.Ui.Look;

/// <summary>Turns its node for ever.</summary>
public sealed class SlowTurn(float degreesPerSecond = -14) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + (degreesPerSecond * Stage.DeltaTime)) % 360;
}
