using System.CommandLine;
using Kelm.Tools.Autoplay;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Commands;

internal static class AutoplayCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The longest time to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "The folder for saves; a temporary one by default." };
        var command = new Command("autoplay", "Lets a bot play from a new game to the end.") { hours, seed, dataDir };
        command.SetAction(parsed => Play(
            TimeSpan.FromHours(parsed.GetValue(hours)),
            new() { DataFolder = parsed.GetValue(dataDir), Seed = parsed.GetValue(seed) }));
        return command;
    }

    private static void Play(TimeSpan limit, PilotOptions options)
    {
        using var pilot = Pilot.Launch(options);
        var bot = new Bot(pilot);
        Console.WriteLine(IslandVisit.Header);
        bot.onLeave.Add(Console.WriteLine);
        bot.PlayUntil(() => bot.Elapsed >= limit);
        pilot.Quit();
        if (!bot.HasSeenEnd)
        {
            Console.WriteLine(bot.Visit);
            throw new PilotException($"no end of the game after {IslandVisit.Clock(bot.Elapsed)}");
        }

        Console.WriteLine($"end of the game at {IslandVisit.Clock(bot.Elapsed)}");
    }
}
