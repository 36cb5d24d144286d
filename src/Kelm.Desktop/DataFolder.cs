/*
 * Creates the data folder, tests that files can be made in it and then keeps a lock file open
 * there until disposal. Claim does all of this and returns the instance that owns the lock, or
 * throws a HostException with a different message for each of the two stages.
 */
using Kelm.Engine.Hosting;

namespace Kelm.Desktop;

/// <summary>The folder of saves and logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kelm");

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // The process id keeps two games that start together off each other's probe. CreateNew
            // fails on an existing file, so a leftover of the same name is deleted first.
            var probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Kelm cannot write to its data folder, {path}.");
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves none behind.
            var name = System.IO.Path.Combine(path, "kelm.lock");
            DataFile.ClearStranger(name);
            // FileShare.None makes a second open fail with an IOException, which is how another
            // running game is noticed.
            return new(path, new FileStream(name, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"Kelm is already running with the data folder {path}.");
        }
    }

    public void Dispose() => claim.Dispose();
}
