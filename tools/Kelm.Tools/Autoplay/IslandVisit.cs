using System.Globalization;
using System.Numerics;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Tools.Autoplay;

/// <summary>How the bot's stay on one island went. The story and the tutorial count towards the first.</summary>
public sealed class IslandVisit(Building island, TimeSpan arrival, TimeSpan firstMove)
{
    public const string Header =
        "island        reached   minutes  adept  tokens  storage  quests  longest wait  saving  above 3x";

    /// <summary>A purse this many times the dearest useful price has nothing left worth saving for.</summary>
    public const int PileFactor = 3;

    private TimeSpan lastMove = firstMove;
    private TimeSpan? savingSince;
    private TimeSpan? pileSince;

    public Building Island { get; set; } = island;

    public TimeSpan Arrival => arrival;

    public TimeSpan Length { get; private set; }

    /// <summary>The longest time without a purchase, a merge or a reward.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>The longest time the purse stayed below the price of the next purchase.</summary>
    public TimeSpan LongestSaving { get; private set; }

    /// <summary>The longest time the purse stayed above <see cref="PileFactor"/> times the dearest useful purchase.</summary>
    public TimeSpan LongestPile { get; private set; }

    public static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Advance(TimeSpan now, bool hasMoved)
    {
        Length = now - Arrival;
        if (now - lastMove > LongestWait)
            LongestWait = now - lastMove;
        if (hasMoved)
            lastMove = now;
    }

    /// <summary>
    /// Weighs what the player could spend at once against the prices of what a player would buy, the next purchase first.
    /// </summary>
    public void Weigh(TimeSpan now, BigInteger purse, IReadOnlyList<BigInteger> usefulPrices)
    {
        var isAny = usefulPrices.Count > 0;
        LongestSaving = Stretch(LongestSaving, ref savingSince, isAny && purse < usefulPrices[0], now);
        LongestPile = Stretch(LongestPile, ref pileSince, isAny && purse > PileFactor * usefulPrices.Max(), now);
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Island.LocationObjectId,-12}{Clock(Arrival),9}{Length.TotalMinutes,10:0.0}{Island.AdeptMergeWorker.GetMaxLevel(),7}"
        + $"{Island.AdeptMergeWorker.CountBuyAdepts,8}{Island.LevelUpgrade,9}{Island.CountComplete,8}"
        + $"{LongestWait.TotalSeconds,12:0} s{LongestSaving.TotalSeconds,6:0} s{LongestPile.TotalSeconds,8:0} s");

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
