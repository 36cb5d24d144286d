using System.Globalization;

namespace Kelm.Tools.Autoplay;

/// <summary>
/// A time that the player spent away from the island while the game ran, in an event's screens, as the person who
/// played notes it. The saves do not say where he was, so the gold that piled up meanwhile would otherwise count as gold
/// with nothing to buy.
/// </summary>
public sealed record AwaySpan(DateTimeOffset From, DateTimeOffset To)
{
    public bool Holds(DateTimeOffset time) => From <= time && time <= To;

    /// <summary>
    /// Reads a span a line: "HH:MM:SS-HH:MM:SS" in UTC on the given day, an end before its start falling on the next
    /// day, or two unix times, "1799064000-1799064180". Blank lines and those that start with '#' are skipped.
    /// </summary>
    /// <exception cref="IOException">A line is neither.</exception>
    public static List<AwaySpan> Parse(IEnumerable<string> lines, DateOnly day, string source = "away")
    {
        List<AwaySpan> spans = [];
        var number = 0;
        foreach (var line in lines.Select(line => line.Trim()))
        {
            number++;
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            var ends = line.Split('-', StringSplitOptions.TrimEntries);
            var isClock = ends.All(end => Unix(end) is null);
            var times = ends.Select(end => Unix(end) ?? Clock(end, day)).ToList();
            if (times is not [{ } from, { } to] || (to < from && !isClock))
                throw new IOException($"{source}:{number}: \"{line}\" is neither HH:MM:SS-HH:MM:SS nor two unix times in order");

            spans.Add(new(from, to < from ? to.AddDays(1) : to));
        }

        return spans;
    }

    private static DateTimeOffset? Unix(string text) =>
        text.Length >= 9 && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : null;

    private static DateTimeOffset? Clock(string text, DateOnly day) =>
        TimeOnly.TryParseExact(text, "H:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? new DateTimeOffset(day.ToDateTime(time), TimeSpan.Zero)
            : null;
}
