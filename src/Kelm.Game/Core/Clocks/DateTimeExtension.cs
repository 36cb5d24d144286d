namespace Kelm.Game.Core.Clocks;

public static class DateTimeExtension
{
    /// <summary>Milliseconds since 1970 on the date's own clock: a local date gives local milliseconds.</summary>
    public static long UnixTime(this DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static bool EqualsUpToSeconds(this DateTime dt1, DateTime dt2) =>
        dt1.Ticks / TimeSpan.TicksPerSecond == dt2.Ticks / TimeSpan.TicksPerSecond;

    public static bool MoreThan(this DateTime dt1, DateTime dt2) => dt1 > dt2 && !dt1.EqualsUpToSeconds(dt2);
}
