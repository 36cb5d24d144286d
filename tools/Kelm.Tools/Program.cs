/*
 * Builds the root command from the development commands, runs the one named by the arguments, and
 * turns expected failures into a short message and exit code 1.
 */
using System.CommandLine;
using Kelm.Desktop;
using Kelm.Engine;
using Kelm.Tools.Commands;
using Kelm.Tools.Piloting;

namespace Kelm.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var commands = new RootCommand("Development commands for Kelm.")
        {
            PlayCommand.Create(),
            AutoplayCommand.Create(),
            PacingCommand.Create(),
            BenchCommand.Create(),
            RemoteTemplateCommand.Create(),
            SheetsCommand.Create(),
        };
        try
        {
            // The library's own handler is switched off so that exceptions reach the catch below.
            return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is PilotException or HostException or ContentException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
