namespace Kelm.Game.Ui.Adapt;

/// <summary>Scales its node's offset from its anchors to the screen's shape, once.</summary>
public sealed class OffsetByScreenScaler : Component
{
    protected override void OnCreate()
    {
        Node.AnchoredPosition *= ScreenScaler.Get.ScaleFactor;
        Remove();
    }
}
