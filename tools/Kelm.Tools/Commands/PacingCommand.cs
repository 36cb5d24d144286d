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
        var command = new Command("pacing", "Reads the pacing of a game played by hand from copies of its saves.")
        {
            folder, gap, each,
        };
        command.SetAction(parsed =>
            new SnapshotPacing(Console.Out, TimeSpan.FromSeconds(parsed.GetValue(gap))) { IsTalkative = parsed.GetValue(each) }
                .ReadAll(parsed.GetRequiredValue(folder)));
        return command;
    }
}
