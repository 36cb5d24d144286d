using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>Bakes each picture once at a scale, and keeps its pixels compressed in memory and, if asked, on disk.</summary>
internal sealed class Bakery(string? cacheFolder) : IDisposable
{
    private const int LongestSide = 4000;
    private const int CacheFormat = 1;

    private readonly ConcurrentDictionary<(Art Art, float Scale), Lazy<byte[]>> baked = new();
    private readonly HashSet<(string Folder, float Scale)> foldersBegun = [];
    private readonly SemaphoreSlim backgroundTurns = new(Math.Clamp(Environment.ProcessorCount / 3, 1, 3));
    private volatile bool disposed;

    public bool IsReady(Art art, float scale) => baked.TryGetValue((art, scale), out var pixels) && pixels.IsValueCreated;

    /// <summary>Safe on any thread. The caller owns the bitmap.</summary>
    public unsafe SKBitmap Pixels(Art art, float scale)
    {
        using var stream = new ZLibStream(new MemoryStream(Compressed(art, scale)), CompressionMode.Decompress);
        var bitmap = new SKBitmap(InfoOf(art, scale));
        stream.ReadExactly(new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount));
        return bitmap;
    }

    public void BakeInBackground(Art art, float scale) => InBackground(() => Compressed(art, scale));

    /// <summary>Starts on the other pictures of a folder, since they tend to be wanted together.</summary>
    public void BakeNeighbours(Art art, float scale)
    {
        var folder = Path.GetDirectoryName(art.File)!;
        if (art.Part is not null || !foldersBegun.Add((folder, scale)))
            return;

        var prefix = art.Id[..(art.Id.LastIndexOf('/') + 1)];
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg"))
            InBackground(() => Compressed(Art.Get(prefix + Path.GetFileNameWithoutExtension(file)), scale));
    }

    public void Forget()
    {
        baked.Clear();
        foldersBegun.Clear();
    }

    public void Dispose() => disposed = true;

    private static SKImageInfo InfoOf(Art art, float scale)
    {
        var size = Vector2.Min(art.Size * scale, new(LongestSide));
        return new((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private void InBackground(Action work) => _ = Task.Run(async () =>
    {
        await backgroundTurns.WaitAsync();
        try
        {
            if (!disposed)
                work();
        }
        catch (ContentException)
        {
            // Reported when the picture is first drawn.
        }
        finally
        {
            backgroundTurns.Release();
        }
    });

    private byte[] Compressed(Art art, float scale) =>
        baked.GetOrAdd((art, scale), key => new(() => Bake(key.Art, InfoOf(key.Art, key.Scale)))).Value;

    private byte[] Bake(Art art, SKImageInfo info)
    {
        try
        {
            var source = File.ReadAllBytes(art.File);
            var cacheFile = CacheFileOf(art, source, info);
            if (ReadCache(cacheFile, info) is { } cached)
                return cached;

            using var bitmap = SvgRasterizer.Rasterize(art, source, info);
            var packed = new MemoryStream();
            using (var stream = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
                stream.Write(bitmap.GetPixelSpan());
            var bytes = packed.ToArray();
            WriteCache(cacheFile, bytes);
            return bytes;
        }
        catch (Exception e)
        {
            throw new ContentException(art.File, e.Message, e);
        }
    }

    private string? CacheFileOf(Art art, byte[] source, SKImageInfo info)
    {
        if (cacheFolder is null)
            return null;
        var manner = Encoding.UTF8.GetBytes($"{CacheFormat} {art.Part} {info.Width} {info.Height}");
        var hash = SHA256.HashData([.. source, .. manner]);
        return Path.Combine(cacheFolder, Convert.ToHexStringLower(hash, 0, 16));
    }

    // The cache only saves time: a damaged or unwritable one means baking again.
    private static byte[]? ReadCache(string? file, SKImageInfo info)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            using var stream = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
            Span<byte> buffer = stackalloc byte[16384];
            var length = 0;
            while (stream.Read(buffer) is > 0 and var read)
                length += read;
            return length == info.BytesSize ? bytes : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private static void WriteCache(string? file, byte[] bytes)
    {
        if (file is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Baked again at the next start.
        }
    }
}
