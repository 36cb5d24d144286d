/*
 * Lowers an amount once a frame, in a routine run by ScreenScaler, and writes it to the SpeedInfo
 * only when the whole number changes. UpdateValues sets the amount, rate and floor together, and a
 * later call replaces all three. IsPause skips the counting but keeps the routine alive.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Screens.Storage;

/// <summary>Counts the amount on a <see cref="SpeedInfo"/> down, at a fixed rate and as far as a floor.</summary>
public sealed class StorageChange(SpeedInfo speedInfo) : Component
{
    private BigInteger toValue;
    private BigInteger floor;
    /// <summary>
    /// Null until the first count, so that even a starting amount of zero is written.
    /// </summary>
    private BigInteger? shown;
    private double removePerSecond;
    private double perFrameRemove;

    public bool IsPause { get; set; }

    /// <param name="maxValue">The most that is taken off.</param>
    public void UpdateValues(BigInteger toValue, BigInteger removePerSecond, BigInteger maxValue)
    {
        perFrameRemove = 0;
        (this.toValue, this.removePerSecond, floor) = (toValue, (double)removePerSecond, toValue - maxValue);
    }

    protected override void OnStart() => WhenDestroyed(ScreenScaler.Get.Run(KeepCounting()).Stop);

    private IEnumerable<Wait> KeepCounting()
    {
        while (true)
        {
            if (!IsPause)
                Count();

            yield return Wait.Frame;
        }
    }

    private void Count()
    {
        // The amount is a whole number, so the removal gathers over several frames until more than
        // one unit is due.
        perFrameRemove += removePerSecond * Stage.DeltaTime;
        if (perFrameRemove > 1)
        {
            toValue -= new BigInteger(perFrameRemove);
            perFrameRemove = 0;
        }

        // An amount of 100 with a maxValue of 30 stops at 70; an amount of 20 would have its floor
        // at -10, so zero stops it instead.
        toValue = BigInteger.Max(BigInteger.Max(toValue, floor), 0);
        if (shown == toValue)
            return;

        shown = toValue;
        speedInfo.SetCount(FormatDigits.Format(toValue));
    }
}
