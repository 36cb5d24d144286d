namespace Kelm.Game.Ui.Adapt;

/// <summary>Scales a world object by the screen's factor.</summary>
public sealed class WorldScaleSafeArea(SafeAreaPosition position = default) : BaseWorldSafeArea(position)
{
    protected override void CalculateTransform(Node transform) => transform.Scale *= ScreenScaler.Get.ScaleFactor;
}
