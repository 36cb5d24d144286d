namespace Kelm.Game.Core.Saves;

/// <summary>A save file in the data folder. It is replaced in one step, and the file before it is kept.</summary>
public class DeviceFileWorker(string namePrefix, string folder) : IFileWorker
{
    public const string NameFile = "sav";

    private readonly string path = Path.Combine(folder, $"{NameFile}_{namePrefix}.bin");

    public DeviceFileWorker(string namePrefix)
        : this(namePrefix, Stage.Host.DataFolder)
    {
    }

    public string NamePrefix => namePrefix;

    protected string Folder => folder;

    private string PreviousPath => path + ".prev";

    // A crash between the two renames of a save leaves only the previous file.
    private string NewestPath => File.Exists(path) ? path : PreviousPath;

    public virtual void SaveBytes(byte[] bytes, string originalJson)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Move(path, PreviousPath, overwrite: true);
        File.Move(temporary, path);
    }

    public byte[] ReadBytes() => File.ReadAllBytes(NewestPath);

    public bool CheckSavesExist() => File.Exists(NewestPath);

    public string SetAside()
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name));
        File.Move(NewestPath, kept);
        return Path.GetFileName(kept);
    }
}
