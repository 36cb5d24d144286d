using System.Numerics;

namespace Kelm.Tools.Autoplay;

/// <summary>
/// Weighs the gold a player could spend at once against the prices of the useful purchases, over time: how long he
/// had to save for the next one, and how long gold lay there with nothing worth buying.
/// </summary>
public sealed class PacingGauge
{
    /// <summary>A purse this many times the dearest useful price has nothing left worth saving for.</summary>
    public const int PileFactor = 3;

    private TimeSpan? savingSince;
    private TimeSpan? pileSince;
    private TimeSpan? lastLook;

    /// <summary>The longest time the purse stayed below the price of the next purchase.</summary>
    public TimeSpan LongestSaving { get; private set; }

    /// <summary>The longest time the purse stayed above <see cref="PileFactor"/> times the dearest useful purchase.</summary>
    public TimeSpan LongestPile { get; private set; }

    /// <summary>
    /// Takes one look, with the prices of the useful purchases, the next one first. A purchase since the last look ended
    /// the saving for it, at the latest now and at the earliest then, so the saving for the next one counts from then.
    /// </summary>
    public void Weigh(TimeSpan now, BigInteger purse, IReadOnlyList<BigInteger> usefulPrices, bool hasBought = false)
    {
        if (hasBought)
            savingSince = lastLook;
        lastLook = now;
        var isAny = usefulPrices.Count > 0;
        LongestSaving = Stretch(LongestSaving, ref savingSince, isAny && purse < usefulPrices[0], now);
        LongestPile = Stretch(LongestPile, ref pileSince, isAny && purse > PileFactor * usefulPrices.Max(), now);
    }

    /// <summary>Nothing is known of the time since the last look, so no stretch runs on through it.</summary>
    public void Break() => savingSince = pileSince = lastLook = null;

    private static TimeSpan Stretch(TimeSpan longest, ref TimeSpan? since, bool holds, TimeSpan now)
    {
        if (!holds)
        {
            since = null;
            return longest;
        }

        since ??= now;
        return now - since.Value > longest ? now - since.Value : longest;
    }
}
