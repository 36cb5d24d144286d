namespace Kelm.Game.Core.Saves;

/// <summary>The storage layer of a save file.</summary>
public interface IFileWorker
{
    string NamePrefix { get; }

    /// <summary>Where the files are, as the player would look for them.</summary>
    string Folder => "";

    void SaveBytes(byte[] bytes, string originalJson);

    byte[] ReadBytes();

    bool CheckSavesExist();

    /// <summary>Keeps an unreadable file under another name, so that the previous good one is read in its place.</summary>
    /// <returns>The name it is kept under.</returns>
    string SetAside();

    /// <summary>The name of something that is not a file of ours, in a place that a write needs, if there is one.</summary>
    string? FindObstacle() => null;
}
