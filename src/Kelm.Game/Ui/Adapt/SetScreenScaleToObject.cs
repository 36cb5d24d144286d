namespace Kelm.Game.Ui.Adapt;

/// <summary>Scales its node once by the screen's factor, on phones only.</summary>
public sealed class SetScreenScaleToObject(bool isRevert = false) : Component
{
    protected override void OnCreate()
    {
        var scaler = ScreenScaler.Get;
        if (!scaler.IsIpad)
            Node.Scale = new(isRevert ? scaler.ScaleFactor : 1 / scaler.ScaleFactor);
    }
}
