/*
 * Plants a symbolic link under a name that DataFolder.Claim uses, claims the folder, and checks
 * that the link's target is neither created nor changed.
 */
using Kelm.Desktop;

namespace Kelm.Tests.Desktop;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("kelm.lock", false)]
    [InlineData("probe", true)]
    public void Claiming_the_folder_does_not_touch_what_a_planted_link_points_to(string planted, bool isVictimThere)
    {
        var folder = Directory.CreateTempSubdirectory("kelm-claim-").FullName;
        var outside = Directory.CreateTempSubdirectory("kelm-claim-outside-").FullName;
        var victim = Path.Combine(outside, "victim");
        if (isVictimThere)
            File.WriteAllText(victim, "mine");
        // The probe's name holds the process id, which an attribute argument cannot carry.
        var name = planted == "probe" ? $"probe-{Environment.ProcessId}" : planted;
        File.CreateSymbolicLink(Path.Combine(folder, name), victim);

        DataFolder.Claim(folder).Dispose();

        // Null means that the target was missing and must still be missing.
        Assert.Equal(isVictimThere ? "mine" : null, File.Exists(victim) ? File.ReadAllText(victim) : null);
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }
}
