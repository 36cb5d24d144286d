using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Locale;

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

    /// <summary>A text with {0} for the time, which says what the time is until, where a bare clock would not.</summary>
    public string? FormatKey { get; init; }

    public void Show(long seconds)
    {
        if (seconds == shown)
            return;
        var time = P.Get.FormatTimePoint(shown = seconds, isFull);
        pill.Label.Text = FormatKey is null ? time : LocaleData.Instance.Format(FormatKey, time);
    }
}
