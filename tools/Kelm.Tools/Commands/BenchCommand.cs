/*
 * Runs the whole bench with its figures on standard output, and disposes of it even when a
 * measurement throws.
 */
using System.CommandLine;
using Kelm.Tools.Benchmarks;

namespace Kelm.Tools.Commands;

internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames in a real window.");
        command.SetAction(_ =>
        {
            using var bench = new Bench(new Figures(Console.Out));
            bench.Run();
        });
        return command;
    }
}
