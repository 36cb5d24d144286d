using Kelm.Desktop;

namespace Kelm.Tests.Desktop;

[Collection(StageCollection.Name)]
public sealed class LogFileTests
{
    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_but_closes_quietly()
    {
        var folder = Directory.CreateTempSubdirectory("kelm-log-").FullName;
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile.PathIn(folder))!);
        // A device that is always full.
        File.CreateSymbolicLink(LogFile.PathIn(folder), "/dev/full");

        var log = new LogFile(folder);
        Log.Warning("The disk is full.");
        log.Dispose();

        Directory.Delete(folder, recursive: true);
    }
}
