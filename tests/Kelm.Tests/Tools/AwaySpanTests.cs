/*
 * Checks how AwaySpan.Parse reads lines into spans of time, given a day for lines that hold only
 * clock times. Good lines are compared in UTC, and bad ones must throw an IOException that names
 * the source and the line.
 */
using System.Globalization;
using Kelm.Tools.Autoplay;

namespace Kelm.Tests.Tools;

public sealed class AwaySpanTests
{
    private static readonly DateOnly Day = new(2026, 12, 29);

    /// <summary>
    /// An end earlier than the start falls on the next day: 23:58 to 00:03 ends on the 30th. Both
    /// ends belong to the span.
    /// </summary>
    [Theory]
    [InlineData("10:14:00-10:18:06", "2026-12-29T10:14:00Z", "2026-12-29T10:18:06Z")]
    [InlineData(" 9:57:26 - 10:00:18 ", "2026-12-29T09:57:26Z", "2026-12-29T10:00:18Z")]
    [InlineData("23:58:00-00:03:00", "2026-12-29T23:58:00Z", "2026-12-30T00:03:00Z")]
    [InlineData("1798539164-1798539480", "2026-12-29T10:12:44Z", "2026-12-29T10:18:00Z")]
    public void A_line_is_a_span_of_the_day_or_of_unix_times(string line, string from, string to)
    {
        var span = Assert.Single(AwaySpan.Parse(["# the dig", "", line], Day));

        Assert.Equal((Utc(from), Utc(to)), (span.From, span.To));
        Assert.True(span.Holds(span.From) && span.Holds(span.To));
        Assert.False(span.Holds(span.To.AddSeconds(1)));
    }

    [Theory]
    [InlineData("10:14")]
    [InlineData("10:14:00-10:18:06-10:20:00")]
    [InlineData("1798539480-1798539164")]
    [InlineData("10:14:00-1798539480x")]
    public void A_line_that_is_no_span_names_its_number(string line)
    {
        // A good line comes first, so the error has to count to 2.
        var error = Assert.Throws<IOException>(() => AwaySpan.Parse(["10:00:00-10:01:00", line], Day, "away.txt"));

        Assert.StartsWith("away.txt:2:", error.Message, StringComparison.Ordinal);
    }

    private static DateTimeOffset Utc(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
