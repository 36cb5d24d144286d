namespace Kelm.Game.Ui.Adapt;

/// <summary>Moves its node in from the unsafe edges.</summary>
public sealed class SafeAreaAnchorOffset(SafeAreaPosition position) : BaseSafeArea(position)
{
    protected override void MoveObject(Node rect) => rect.AnchoredPosition += LowInsets - HighInsets;
}
