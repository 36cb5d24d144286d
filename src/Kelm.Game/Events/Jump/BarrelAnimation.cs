/*
 * Spins a looping reel of numbers to a given result. Init makes one face for each number and must
 * run before StartSpin. Spin then moves the bottom face to the top again and again, with
 * PlaceFaces sliding the list down one place each time, and calls back once the result rests in
 * the window.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Sounds;

namespace Kelm.Game.Events.Jump;

/// <summary>The barrel whose reel of numbers spins and comes to rest on the steps drawn.</summary>
public sealed partial class BarrelAnimation : Component
{
    private const int Turns = 12;
    private const int SoundChannel = 3;
    private const float FullSpeedShare = 0.7f;
    private const float TimeOneSpin = 0.03f;
    private const float AddToSpin = 0.3f;

    // Top to bottom. The second face is the one that a step leaves in the window.
    private readonly List<(int Value, Node Rect)> numberRects = [];

    public AudioManager? Audio { get; set; }

    /// <summary>
    /// Both ends are included: 1 and 6 give six faces, in shuffled order. Faces are appended, so a
    /// second call would double them.
    /// </summary>
    public void Init(int min, int max)
    {
        var values = Enumerable.Range(min, max - min + 1).ToList();
        values.Shuffle();
        numberRects.AddRange(values.Select(value => (value, reel.Spawn(Face(value)).Node)));
        PlaceFaces(1);
    }

    public void StartSpin(int result, Action onStopped) => Run(Spin(result, onStopped));

    private IEnumerable<Wait> Spin(int result, Action onStopped)
    {
        // A face at index f stands at (f + steps) % count in the end, and this count makes that 1.
        // With six faces and the result at index 4, steps is 72 + 1 - 4 = 69, and (4 + 69) % 6 =
        // 1.
        var steps = (Turns * numberRects.Count) + 1 - numberRects.FindIndex(face => face.Value == result);
        var half = (int)(steps * FullSpeedShare);
        barrel.Play("animation", loop: true).Speed = 1.5f;
        Audio?.PlaySound(ClipType.JumpEventBarrelSpin, index: SoundChannel);
        for (var i = 0; i < steps; i++)
        {
            VibrationData.Vibrate(VibrationData.VibrationType.SuperLight);
            // The first step that takes longer than the base time is also half + 1, so the clip
            // changes as the reel begins to slow.
            if (i == half + 1)
                barrel.Play("stop").Speed = 0.5f;

            numberRects.Insert(0, numberRects[^1]);
            numberRects.RemoveAt(numberRects.Count - 1);
            yield return Tween.Over(this, TimeOneSpin + (Math.Max(i - half, 0) * AddToSpin / half), PlaceFaces);
        }

        numberRects[1 % numberRects.Count].Rect.PunchScale(0.35f, 0.4f);
        onStopped();
        barrel.Stop(0);
    }

    /// <summary>
    /// At shift 1 the second face is centred at 0. At shift 0, just after the list has turned, the
    /// faces lie where they were before the turn, so nothing jumps.
    /// </summary>
    private void PlaceFaces(float shift)
    {
        for (var i = 0; i < numberRects.Count; i++)
            numberRects[i].Rect.AnchoredPosition = new(0, (2 - i - shift) * Spacing);
    }
}
