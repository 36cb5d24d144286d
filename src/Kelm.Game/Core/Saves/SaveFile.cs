using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Kelm.Engine.Hosting;

namespace Kelm.Game.Core.Saves;

/// <summary>The JSON text of one store on disk: zipped, encrypted, and with a way back from a damaged file.</summary>
public sealed class SaveFile(IEncodeProcessor encodeProcessor, IFileWorker fileWorker)
{
    // A fixed stamp, so that equal states give equal files.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Far more than the game will ever store. A file that inflates to more is damaged, or was made to hurt.</summary>
    public const int MaxJsonBytes = 16 << 20;

    private readonly Lock disk = new();

    // The newest state, while it waits to be stored or after that failed. Only this is ever stored, so none overtakes it.
    private volatile string? unwritten;

    // An unreadable file that could not be moved aside must not be written over.
    private bool isBlockedByDamagedFile;

    // The player has been told that this store is not being kept, and must be told when it is again.
    private bool isFailing;

    /// <summary>The last state that was written has reached the disk.</summary>
    public bool IsUpToDate => unwritten is null;

    private string EntryName => fileWorker.NamePrefix + ".json";

    /// <summary>Returns when the state is on disk, or has failed to get there.</summary>
    public void Write(string json)
    {
        unwritten = json;
        Store(report: log => log());
    }

    /// <summary>Leaves the zip, the cipher and the disk to the background.</summary>
    public void WriteLater(string json)
    {
        unwritten = json;
        Stage.Host.RunInBackground(() => Store(report: Stage.Post));
    }

    /// <summary>Some of what the file holds could not be used, so the next write keeps the file under another name.</summary>
    public void MarkDamaged() => isBlockedByDamagedFile = true;

    /// <summary>Keeps the newest file under another name, so that the next read finds the one before it.</summary>
    /// <returns>Whether the file is out of the way.</returns>
    public bool SetAside(string reason)
    {
        if (unwritten is not null || !TrySetAside(reason, report: log => log()))
            return false;

        // With no file before it, the store begins anew, and the player should know where the old one went.
        if (!fileWorker.CheckSavesExist())
            SaveHealth.Current.ReportLost(fileWorker.NamePrefix, fileWorker.Folder);
        return true;
    }

    /// <summary>The newest state that can be read, or null when there is none.</summary>
    /// <param name="isWhole">Tells a file that holds some other JSON, which counts as damaged, from a good one.</param>
    public JsonDocument? Read(Predicate<JsonElement>? isWhole = null)
    {
        // With nothing unwritten, the background has no more business with the file.
        if (unwritten is { } json)
            return JsonDocument.Parse(json);

        var isAnySetAside = false;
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
                if (!TrySetAside(error.Message, report: log => log()))
                    break;
                isAnySetAside = true;
            }
        }

        // Every file was unreadable, so the store begins anew, and the player should know where the old ones went.
        if (isAnySetAside && !isBlockedByDamagedFile)
            SaveHealth.Current.ReportLost(fileWorker.NamePrefix, fileWorker.Folder);
        return null;
    }

    // The log belongs to the frame's thread, so the caller says how an entry gets there.
    private void Store(Action<Action> report)
    {
        lock (disk)
        {
            if (unwritten is not { } json || (isBlockedByDamagedFile && !TrySetAside("It could not be read earlier.", report)))
                return;

            var name = fileWorker.NamePrefix;
            try
            {
                fileWorker.SaveBytes(encodeProcessor.Encode(Zip(json)), json);
                Interlocked.CompareExchange(ref unwritten, null, json);
                if (isFailing)
                    report(() => SaveHealth.Current.Report(name, null));
                isFailing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                var problem = SaveProblem.Of(error, fileWorker.FindObstacle());
                isFailing = true;
                report(() =>
                {
                    Log.Error($"The save \"{name}\" could not be written: {error.Message}");
                    SaveHealth.Current.Report(name, problem);
                });
            }
        }
    }

    private bool TrySetAside(string reason, Action<Action> report)
    {
        try
        {
            if (fileWorker.CheckSavesExist())
            {
                var kept = fileWorker.SetAside();
                report(() => Log.Warning($"An unreadable save is kept as {kept}. {reason}"));
            }

            isBlockedByDamagedFile = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var name = fileWorker.NamePrefix;
            var problem = SaveProblem.Of(error, fileWorker.FindObstacle());
            isFailing = true;
            report(() =>
            {
                Log.Error($"The save \"{name}\" is unreadable and could not be moved aside: {error.Message}");
                SaveHealth.Current.Report(name, problem);
            });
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
        if (entry.Length > MaxJsonBytes)
            throw new InvalidDataException($"Its entry {EntryName} would inflate to {entry.Length} bytes.");

        // The stated length may lie, so the inflating stops at the limit all the same.
        using var stream = entry.Open();
        return Encoding.UTF8.GetString(DataFile.ReadAll(stream, MaxJsonBytes, EntryName));
    }
}
