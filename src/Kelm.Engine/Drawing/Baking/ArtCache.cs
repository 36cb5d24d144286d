using System.Collections.Concurrent;
using System.Security.Cryptography;
using Kelm.Engine.Hosting;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>Baked pictures on disk, named by their source. It only saves time: if it is damaged, they are baked again.</summary>
internal sealed class ArtCache(string folder)
{
    private const int Format = 3;
    private const string Extension = ".baked";

    // The largest page is a few megabytes.
    private const int MaxFileBytes = 256 << 20;

    private readonly ConcurrentDictionary<string, string> sourceHashes = new();

    public bool Has(Art art, SKImageInfo info) => File.Exists(FileOf(art, info));

    public byte[]? Read(Art art, SKImageInfo info)
    {
        if (!Has(art, info))
            return null;
        try
        {
            var bytes = DataFile.ReadAll(FileOf(art, info), MaxFileBytes);
            return PackedPicture.IsWhole(bytes) ? bytes : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public void Write(Art art, SKImageInfo info, byte[] bytes) => TryDisk(() => DataFile.Replace(FileOf(art, info), bytes, isDurable: false));

    /// <summary>Deletes what was baked from any other source than these, as an earlier version leaves behind.</summary>
    public void KeepOnly(IEnumerable<Art> current) => TryDisk(() =>
    {
        var hashes = current.Select(HashOf).ToHashSet();
        foreach (var file in Directory.GetFiles(folder, "*" + Extension))
        {
            if (!hashes.Contains(Path.GetFileName(file).Split('-')[0]))
                File.Delete(file);
        }
    });

    private static void TryDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tried again at the next start.
        }
    }

    private string FileOf(Art art, SKImageInfo info) =>
        Path.Combine(folder, $"{HashOf(art)}-{info.Width}x{info.Height}-{Uri.EscapeDataString(art.Part ?? "")}{Extension}");

    private string HashOf(Art art) => sourceHashes.GetOrAdd(art.File, static file =>
    {
        using var source = File.OpenRead(file);
        return $"{Convert.ToHexStringLower(SHA256.HashData(source), 0, 12)}v{Format}";
    });
}
