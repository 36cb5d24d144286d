/*
 * Puts a symbolic link where the log file or its folder belongs, writes one warning, and checks
 * that it lands inside the data folder and that nothing appears outside.
 */
using Kelm.Desktop;

namespace Kelm.Tests.Desktop;

[Collection(StageCollection.Name)]
public sealed class LogFileTests
{
    [Theory]
    [InlineData("logs/kelm.log")]
    [InlineData("logs")]
    public void A_log_never_writes_through_a_link_planted_in_its_place(string planted)
    {
        var folder = Directory.CreateTempSubdirectory("kelm-log-").FullName;
        var outside = Directory.CreateTempSubdirectory("kelm-log-outside-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        var link = Path.Combine(folder, planted);
        // The real logs folder must go before a link can take its name.
        if (Directory.Exists(link))
            Directory.Delete(link);
        File.CreateSymbolicLink(link, planted == "logs" ? outside : Path.Combine(outside, "kelm.log"));

        var log = new LogFile(folder);
        Log.Warning("Written here.");
        // Disposing closes the log before its text is read.
        log.Dispose();

        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Contains("Written here.", File.ReadAllText(LogFile.PathIn(folder)));
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }
}
