namespace Kelm.Game.Ui.Adapt;

/// <summary>Shrinks its node by the unsafe edges.</summary>
public sealed class SafeAreaSizeDelta(SafeAreaPosition position) : BaseSafeArea(position)
{
    protected override void MoveObject(Node rect) => rect.SizeDelta -= LowInsets + HighInsets;
}
