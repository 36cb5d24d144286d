using System.Globalization;
using System.Numerics;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Tools.Autoplay;

/// <summary>How the bot's stay on one island went. The story and the tutorial count towards the first.</summary>
public sealed class IslandVisit(Building island, TimeSpan arrival, TimeSpan firstMove)
{
    public const string Header =
        "island        reached   minutes  adept  tokens  storage  quests  longest wait  saving  above 3x  backlog";

    private readonly PacingGauge gauge = new();

    private TimeSpan lastMove = firstMove;

    public Building Island { get; set; } = island;

    public TimeSpan Arrival => arrival;

    public TimeSpan Length { get; private set; }

    /// <summary>The longest time without a purchase, a merge or a reward.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <inheritdoc cref="PacingGauge.LongestSaving"/>
    public TimeSpan LongestSaving => gauge.LongestSaving;

    /// <inheritdoc cref="PacingGauge.LongestPile"/>
    public TimeSpan LongestPile => gauge.LongestPile;

    /// <summary>The most gold that waited in the storage behind its rate, in seconds of the team's income then.</summary>
    public TimeSpan LargestBacklog { get; private set; }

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
    /// The gold that waits in the storage to pass in at its rate, in seconds of the team's income: every load is counted
    /// into it, so it grows while the team brings more than the storage takes, and comes out when its rate rises.
    /// </summary>
    public static TimeSpan Backlog(Building island) =>
        TimeSpan.FromSeconds((double)(island.StorageRevenue / BigInteger.Max(1, island.AdeptsBringsPerSecond())));

    /// <inheritdoc cref="PacingGauge.Weigh"/>
    public void Weigh(TimeSpan now, BigInteger purse, IReadOnlyList<BigInteger> usefulPrices, bool hasBought)
    {
        gauge.Weigh(now, purse, usefulPrices, hasBought);
        if (Backlog(Island) > LargestBacklog)
            LargestBacklog = Backlog(Island);
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Island.LocationObjectId,-12}{Clock(Arrival),9}{Length.TotalMinutes,10:0.0}{Island.AdeptMergeWorker.GetMaxLevel(),7}"
        + $"{Island.AdeptMergeWorker.CountBuyAdepts,8}{Island.LevelUpgrade,9}{Island.CountComplete,8}"
        + $"{LongestWait.TotalSeconds,12:0} s{LongestSaving.TotalSeconds,6:0} s{LongestPile.TotalSeconds,8:0} s"
        + $"{LargestBacklog.TotalSeconds,7:0} s");
}
