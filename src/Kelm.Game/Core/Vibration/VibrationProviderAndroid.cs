/*
 * Maps SuperLight to a pattern and Light to a single pulse; None matches neither branch, and the
 * delay is not used.
 */
namespace Kelm.Game.Core.Vibration;

/// <summary>The pulses of a phone; without a vibrator it does nothing.</summary>
public sealed class VibrationProviderAndroid(IVibrator? vibrator) : IVibrationProvider
{
    private const int LightMilliseconds = 50;

    /// <summary>
    /// Off for 0, on for 15, then a pair of zeros that adds no time.
    /// </summary>
    private static readonly int[] SuperLightPattern = [0, 15, 0, 0];

    public void Vibrate(VibrationData.VibrationType vibrationType, int delay = 0)
    {
        if (vibrationType == VibrationData.VibrationType.SuperLight)
            vibrator?.Vibrate(SuperLightPattern);
        else if (vibrationType == VibrationData.VibrationType.Light)
            vibrator?.Vibrate(LightMilliseconds);
    }
}
