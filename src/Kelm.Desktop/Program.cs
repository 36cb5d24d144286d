/*
 * Reads the command line and plays the game: Main hands Play the given data folder or the default
 * one, and Play's result becomes the exit code. A HostException or ContentException is printed,
 * shown in a message box where possible, and gives 1.
 */
using System.CommandLine;
using Kelm.Engine;
using SDL;
using static SDL.SDL3;

namespace Kelm.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "The folder for saves and logs." };
        var command = new RootCommand("Kelm, an idle and merge game on floating islands.") { dataDir };
        command.SetAction(parsed => Play(parsed.GetValue(dataDir) ?? DataFolder.DefaultPath));
        return command.Parse(args).Invoke();
    }

    private static int Play(string dataPath)
    {
        try
        {
            Precompiler.Start();
            // These are disposed in reverse order, so the folder's lock is let go only after the
            // loop and the log have finished with it.
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Path);
            using var loop = new GameLoop(folder.Path);
            loop.Run();
            return 0;
        }
        catch (Exception error) when (error is HostException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            Tell(error.Message);
            return 1;
        }
    }

    // A game started from a menu has no terminal to read, so the player is shown why it did not open.
    private static unsafe void Tell(string message)
    {
        // On Linux, with neither variable set, there is nowhere to show a box, and the printed
        // message has to do.
        var hasDisplay = !OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (hasDisplay)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kelm", message, null);
        SDL_Quit();
    }
}
