namespace Kelm.Game.Core.Vibration;

/// <summary>Turns a kind of pulse into a request to the device.</summary>
public interface IVibrationProvider
{
    void Vibrate(VibrationData.VibrationType vibrationType, int delay = 0);
}
