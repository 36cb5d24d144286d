/*
 * Sends vibration requests through VibrationData to a fake device that records them as text, and
 * checks that switching vibration off in the player silences them.
 */
using Kelm.Game.Core.Vibration;

namespace Kelm.Tests.Core;

[Collection(StageCollection.Name)]
public sealed class VibrationTests
{
    [Fact]
    public void Pulses_reach_the_device_only_while_they_are_switched_on()
    {
        using var game = new ModelGame();
        var device = new Vibrator();
        Stage.Container.Bind<IVibrator>(device);
        VibrationData.Init(game.Player);

        foreach (var type in Enum.GetValues<VibrationData.VibrationType>())
            VibrationData.Vibrate(type);
        game.Player.SetVibrationStatus(false);
        VibrationData.Vibrate();

        // The pattern overload joins its numbers with spaces and the other writes one number, so
        // the entries also show which overload was used, and in which order.
        Assert.Equal(["0 15 0 0", "50"], device.Requests);
    }

    private sealed class Vibrator : IVibrator
    {
        public List<string> Requests { get; } = [];

        public void Vibrate(int milliseconds) => Requests.Add($"{milliseconds}");

        public void Vibrate(int[] pattern) => Requests.Add(string.Join(' ', pattern));
    }
}
