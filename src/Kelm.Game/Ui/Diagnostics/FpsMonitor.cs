/*
 * Writes 1000 divided by the latest frame's milliseconds every 0.3 seconds, so 20 ms reads 50; the
 * floor of 1 prevents division by zero.
 */
namespace Kelm.Game.Ui.Diagnostics;

/// <summary>Shows the frame rate in a label.</summary>
public sealed class FpsMonitor(Label label) : Component
{
    private const float Period = 0.3f;

    protected override void OnEnable() => Run(Measure());

    private IEnumerable<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(Period);
            label.Text = $"{1000 / Math.Max(Stage.DeltaMilliseconds, 1)} FPS";
        }
    }
}
