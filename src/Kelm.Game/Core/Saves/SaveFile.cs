using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Kelm.Game.Core.Saves;

/// <summary>The JSON text of one store on disk: zipped, encrypted, and with a way back from a damaged file.</summary>
public sealed class SaveFile(IEncodeProcessor encodeProcessor, IFileWorker fileWorker)
{
    // A fixed stamp, so that equal states give equal files.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // What the last write failed to store. It is newer than anything on disk.
    private string? unwritten;

    // An unreadable file that could not be moved aside must not be written over.
    private bool isBlockedByDamagedFile;

    /// <summary>The last state that was written has reached the disk.</summary>
    public bool IsUpToDate => unwritten is null;

    private string EntryName => fileWorker.NamePrefix + ".json";

    public void Write(string json)
    {
        unwritten = json;
        if (isBlockedByDamagedFile && !TrySetAside("It could not be read earlier."))
            return;

        try
        {
            fileWorker.SaveBytes(encodeProcessor.Encode(Zip(json)), json);
            unwritten = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save \"{fileWorker.NamePrefix}\" could not be written: {error.Message}");
        }
    }

    /// <summary>Some of what the file holds could not be used, so the next write keeps the file under another name.</summary>
    public void MarkDamaged() => isBlockedByDamagedFile = true;

    /// <summary>The newest state that can be read, or null when there is none.</summary>
    /// <param name="isWhole">Tells a file that holds some other JSON, which counts as damaged, from a good one.</param>
    public JsonDocument? Read(Predicate<JsonElement>? isWhole = null)
    {
        if (unwritten is not null)
            return JsonDocument.Parse(unwritten);

        while (fileWorker.CheckSavesExist())
        {
            try
            {
                var document = JsonDocument.Parse(Unzip(encodeProcessor.Decode(fileWorker.ReadBytes())));
                return document.RootElement.ValueKind == JsonValueKind.Object && isWhole?.Invoke(document.RootElement) != false
                    ? document
                    : throw new InvalidDataException("It does not hold the store's groups.");
            }
            catch (Exception error)
            {
                if (!TrySetAside(error.Message))
                    break;
            }
        }

        return null;
    }

    private bool TrySetAside(string reason)
    {
        try
        {
            if (fileWorker.CheckSavesExist())
                Log.Warning($"An unreadable save is kept as {fileWorker.SetAside()}. {reason}");
            isBlockedByDamagedFile = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save \"{fileWorker.NamePrefix}\" is unreadable and could not be moved aside: {error.Message}");
            isBlockedByDamagedFile = true;
        }

        return !isBlockedByDamagedFile;
    }

    private byte[] Zip(string json)
    {
        using var memory = new MemoryStream();
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(EntryName, CompressionLevel.Fastest);
            entry.LastWriteTime = EntryTime;
            using var stream = entry.Open();
            stream.Write(Encoding.UTF8.GetBytes(json));
        }

        return memory.ToArray();
    }

    private string Unzip(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        var entry = archive.GetEntry(EntryName) ?? throw new InvalidDataException($"It has no entry {EntryName}.");
        using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
