using Kelm.Engine.Hosting;

namespace Kelm.Game.Core.Saves;

/// <summary>A save file in the data folder. It is replaced in one step, and the file before it is kept.</summary>
public class DeviceFileWorker(string namePrefix, string folder) : IFileWorker
{
    public const string NameFile = "sav";

    /// <summary>A real save is some kilobytes; anything near this is not one of ours.</summary>
    public const int MaxFileBytes = 16 << 20;

    private readonly string path = Path.Combine(folder, $"{NameFile}_{namePrefix}.bin");

    public DeviceFileWorker(string namePrefix)
        : this(namePrefix, Stage.Host.DataFolder)
    {
    }

    public string NamePrefix => namePrefix;

    public string Folder => Path.GetFullPath(folder);

    private string PreviousPath => path + ".prev";

    // A crash between the two renames of a save leaves only the previous file.
    private string NewestPath => File.Exists(path) ? path : PreviousPath;

    public virtual void SaveBytes(byte[] bytes, string originalJson) => DataFile.Replace(path, bytes, PreviousPath);

    public byte[] ReadBytes() => DataFile.ReadAll(NewestPath, MaxFileBytes);

    public bool CheckSavesExist() => File.Exists(NewestPath);

    public string? FindObstacle() => new[] { path, PreviousPath, path + ".tmp" }
        .FirstOrDefault(name => Directory.Exists(name)) is { } found ? Path.GetFileName(found) : null;

    public string SetAside()
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name));
        File.Move(NewestPath, kept);
        DataFile.SyncFolder(folder);
        return Path.GetFileName(kept);
    }
}
