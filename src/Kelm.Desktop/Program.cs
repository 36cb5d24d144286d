using System.CommandLine;
using Kelm.Engine;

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
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Path);
            using var loop = new GameLoop(folder.Path);
            loop.Run();
            return 0;
        }
        catch (Exception error) when (error is HostException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
