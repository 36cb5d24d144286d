/*
 * Lets a bot play a piloted game until it has finished or a limit of play time is reached. Create
 * declares the options and hands their parsed values to Play, which launches the pilot, prints a
 * line for each visit the bot leaves, and may copy the saves at intervals along the way. A run
 * that stops short of the end fails with an exception.
 */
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
        var snapshots = new Option<string?>("--snapshots")
        {
            Description = "A folder for a copy of the data folder every 15 game seconds, named by its unix time.",
        };
        var greedy = new Option<bool>("--greedy")
        {
            Description = "Buys the storage's next level whenever it can, and else a token, in place of following a plan.",
        };
        var pace = new Option<double>("--pace")
        {
            Description = "The game seconds that each move takes; a person's hand takes 4 to 9.",
            DefaultValueFactory = _ => Bot.ThinkSeconds,
        };
        // The range is checked while parsing, before a game is launched: 0 is refused, 60 is
        // accepted, and NaN fails both comparisons and is refused too.
        pace.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<double>() is not (> 0 and <= 60))
                result.AddError("--pace takes more than 0 and at most 60 seconds.");
        });
        var command = new Command("autoplay", "Lets a bot play from a new game to the end.")
        {
            hours, seed, dataDir, snapshots, greedy, pace,
        };
        command.SetAction(parsed => Play(
            TimeSpan.FromHours(parsed.GetValue(hours)),
            new() { DataFolder = parsed.GetValue(dataDir), Seed = parsed.GetValue(seed) },
            parsed.GetValue(snapshots),
            parsed.GetValue(greedy),
            parsed.GetValue(pace)));
        return command;
    }

    private static readonly TimeSpan SnapshotEvery = TimeSpan.FromSeconds(15);

    private static void Play(TimeSpan limit, PilotOptions options, string? snapshots, bool isGreedy, double pace)
    {
        using var pilot = Pilot.Launch(options);
        var bot = new Bot(pilot) { BuysWhenItCan = isGreedy, MoveSeconds = pace };
        Console.WriteLine(IslandVisit.Header);
        bot.onLeave.Add(Console.WriteLine);
        // Starting at the current time makes the first check take a copy at once.
        var nextSnapshot = pilot.Clock.GetUtcNow();
        // The condition does two jobs: it takes any snapshot that is due, then says whether the
        // limit is reached.
        bot.PlayUntil(() =>
        {
            if (snapshots is not null && pilot.Clock.GetUtcNow() >= nextSnapshot)
            {
                Snapshot(pilot.DataFolder, Path.Combine(snapshots, $"{pilot.Clock.GetUtcNow().ToUnixTimeSeconds()}"));
                // Moves on from the time that was due, not from now, so a late check does not
                // shift the schedule. Checks at 0, 20 and 40 seconds serve the copies due at 0, 15
                // and 30.
                nextSnapshot += SnapshotEvery;
            }

            return bot.Elapsed >= limit;
        });
        // Quits before the outcome is judged, so an unfinished game is closed in the same way as a
        // finished one.
        pilot.Quit();
        if (!bot.HasSeenEnd)
        {
            Console.WriteLine(bot.Visit);
            throw new PilotException($"no end of the game after {IslandVisit.Clock(bot.Elapsed)}");
        }

        Console.WriteLine($"end of the game at {IslandVisit.Clock(bot.Elapsed)}");
    }

    /// <summary>Copies the saves as they lie on disk, as a playtester's copies would be taken while the game runs.</summary>
    private static void Snapshot(string dataFolder, string copy)
    {
        Directory.CreateDirectory(copy);
        // Takes only the saves directly in the folder. File.Copy throws if the target exists, so a
        // copy is never overwritten by a later one of the same second.
        foreach (var file in Directory.EnumerateFiles(dataFolder, "sav_*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
    }
}
