namespace Kelm.Tests.Data;

/// <summary>A copy of the definitions and the texts that a test may break. Its pictures are empty files.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        foreach (var part in new[] { "definitions", "locale", "art" })
        {
            foreach (var file in Directory.GetFiles(ContentFolder.PathOf(part), "*", SearchOption.AllDirectories))
                Write(Path.GetRelativePath(ContentFolder.Root, file), part == "art" ? "" : File.ReadAllText(file));
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelm-content").FullName;

    public void Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
