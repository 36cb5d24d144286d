namespace Kelm.Game.Ui.Adapt;

/// <summary>Pulls its node's edges in from the unsafe ones.</summary>
public sealed class SafeAreaMinMaxOffset(SafeAreaPosition position) : BaseSafeArea(position)
{
    protected override void MoveObject(Node rect) => rect.SetOffsets(rect.OffsetMin + LowInsets, rect.OffsetMax - HighInsets);
}
