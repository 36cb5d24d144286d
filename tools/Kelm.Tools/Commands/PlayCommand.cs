/*
 * Runs a script of steps against a piloted game and writes the script's output to standard output.
 * Create turns the options into PilotOptions, and Play opens the script, starts listening for
 * warnings, launches the game, runs the steps and quits, in that order.
 */
using System.CommandLine;
using Kelm.Engine;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Commands;

internal static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file of steps, or - for standard input." };
        var dataDir = new Option<string?>("--data-dir") { Description = "The folder for saves; a temporary one by default." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // The default is read from a fresh PilotOptions, so the launch time is set in one place.
        var utc = new Option<DateTimeOffset>("--utc")
        {
            Description = "The time at launch, in ISO form.",
            DefaultValueFactory = _ => new PilotOptions().Utc,
        };
        var skipIntro = new Option<bool>("--skip-intro") { Description = "Starts past the story and the tutorial." };
        var command = new Command("play", "Runs the game without a window, by a script.")
        {
            script, dataDir, seed, utc, skipIntro,
        };
        command.SetAction(parsed => Play(
            parsed.GetRequiredValue(script),
            new()
            {
                DataFolder = parsed.GetValue(dataDir),
                Seed = parsed.GetValue(seed),
                Utc = parsed.GetValue(utc),
                SkipsIntro = parsed.GetValue(skipIntro),
            }));
        return command;
    }

    private static void Play(string script, PilotOptions options)
    {
        // Opened before the launch, so a missing script fails without starting a game.
        using var steps = script == "-" ? Console.In : File.OpenText(script);
        // Added before the launch so that warnings logged during startup are caught as well. They
        // go to standard error, which keeps them out of the script's output.
        Log.onEntry.Add(entry =>
        {
            if (entry.Level == LogLevel.Warning)
                Console.Error.WriteLine($"warning: {entry}");
        });
        using var pilot = Pilot.Launch(options);
        new PlayScript(pilot, Console.Out).Run(script == "-" ? "stdin" : script, steps);
        // Reached only when the script ran through; if a step throws, the pilot is disposed of
        // without this call.
        pilot.Quit();
    }
}
