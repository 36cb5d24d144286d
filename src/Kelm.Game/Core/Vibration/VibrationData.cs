using Kelm.Game.Core.Player;

namespace Kelm.Game.Core.Vibration;

/// <summary>Short pulses, for a player who has them switched on.</summary>
public static class VibrationData
{
    private static readonly PerRun<(KelmPlayer Player, IVibrationProvider Provider)?> target = new();

    public enum VibrationType
    {
        None = 0,
        SuperLight = 1,
        Light = 2,
    }

    public static void Init(KelmPlayer player) =>
        target.Value = (player, new VibrationProviderAndroid(Stage.Container.TryResolve<IVibrator>()));

    /// <summary>The pulse starts at once, whatever the delay.</summary>
    public static void Vibrate(VibrationType vibrationType = VibrationType.Light, int delay = 0)
    {
        if (target.Value is ({ IsVibrationOn: true }, var provider))
            provider.Vibrate(vibrationType, delay);
    }
}
