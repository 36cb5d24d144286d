namespace Kelm.Game.Ui.Adapt;

/// <summary>Moves a world object near the top edge with that edge.</summary>
public sealed class WorldPositionSafeArea(SafeAreaPosition position, float multiply = 1, float multiplyPhone = 1)
    : BaseWorldSafeArea(position)
{
    protected override void CalculateTransform(Node transform)
    {
        if (!Position.HasFlag(SafeAreaPosition.Top))
            return;

        var scaler = ScreenScaler.Get;
        transform.WorldPosition *= new Vector2(1, 1 - ((scaler.ScaleFactor - 1) * (scaler.IsIpad ? multiply : multiplyPhone)));
    }
}
