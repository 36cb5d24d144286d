namespace Kelm.Game.Core.Vibration;

/// <summary>The device's vibrator. A desktop has none.</summary>
public interface IVibrator
{
    void Vibrate(int milliseconds);

    /// <summary>Plays once a pattern of off and on durations in turn.</summary>
    void Vibrate(int[] pattern);
}
