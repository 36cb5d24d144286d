using System.Text;
using Kelm.Engine.Hosting;

namespace Kelm.Game.Core.Saves;

/// <summary>Storage for development runs: under the working folder, with the plain JSON beside the save.</summary>
public sealed class EditorFileWorker(string namePrefix) : DeviceFileWorker(namePrefix, SaveDirectory)
{
    public const string SaveDirectory = "GameSave";
    public const string NameSourceFile = "source";

    public override void SaveBytes(byte[] bytes, string originalJson)
    {
        base.SaveBytes(bytes, originalJson);
        DataFile.Replace(Path.Combine(Folder, $"{NameSourceFile}_{NamePrefix}.json"), Encoding.UTF8.GetBytes(originalJson));
    }
}
