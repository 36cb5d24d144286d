/*
 * Hands a folder of save copies to SnapshotPacing, which reads them all and reports on standard
 * output. The options set the longest gap that counts as play, whether each copy is reported, and
 * which spans were spent away. Those spans are read first, because a time of day in their file
 * needs a date from the copies.
 */
using System.CommandLine;
using Kelm.Tools.Autoplay;

namespace Kelm.Tools.Commands;

internal static class PacingCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "Copies of a data folder, each named by its unix time." };
        var gap = new Option<double>("--gap")
        {
            Description = "The longest time in seconds between two copies that still counts as play.",
            DefaultValueFactory = _ => 60,
        };
        var each = new Option<bool>("--each") { Description = "Prints the purse and the useful prices of every copy." };
        var away = new Option<string?>("--away")
        {
            Description = "A file of times spent in events' screens, a line each: HH:MM:SS-HH:MM:SS in UTC, or two unix times.",
        };
        var command = new Command("pacing", "Reads the pacing of a game played by hand from copies of its saves.")
        {
            folder, gap, each, away,
        };
        command.SetAction(parsed =>
        {
            var copies = parsed.GetRequiredValue(folder);
            new SnapshotPacing(Console.Out, TimeSpan.FromSeconds(parsed.GetValue(gap)))
            {
                // Without --away the list is empty and the copies are not searched for a date.
                IsTalkative = parsed.GetValue(each),
                Away = parsed.GetValue(away) is { } file ? ReadAway(file, copies) : [],
            }.ReadAll(copies);
        });
        return command;
    }

    // A time of day is taken on the day of the first copy.
    private static List<AwaySpan> ReadAway(string file, string copies)
    {
        // With no copies the epoch stands in, so First does not throw and times of day fall on 1
        // January 1970.
        var first = SnapshotPacing.FindCopies(copies).Select(copy => copy.Time).DefaultIfEmpty(DateTimeOffset.UnixEpoch).First();
        return AwaySpan.Parse(File.ReadLines(file), DateOnly.FromDateTime(first.UtcDateTime), file);
    }
}
