using Kelm.Game.Core.Utilities;

namespace Kelm.Game.Screens.Shops;

/// <summary>A capsule with a clock and the time left, rewritten only when the second changes.</summary>
public sealed class CountdownPill : Component
{
    private readonly CounterPill pill = Kit.Counter("icons/clock").Stretched();
    private readonly bool isFull;
    private long shown = -1;

    /// <param name="isFull">Shows the hours even when there are none.</param>
    public CountdownPill(bool isFull)
    {
        this.isFull = isFull;
        pill.Label.Style = Theme.Caption with { Wrap = false };
        this.Sized(isFull ? 244 : 200, 56).Add(pill);
    }

    public void Show(long seconds)
    {
        if (seconds != shown)
            pill.Label.Text = P.Get.FormatTimePoint(shown = seconds, isFull);
    }
}
