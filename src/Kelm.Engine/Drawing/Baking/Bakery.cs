using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>Bakes each picture once at a scale, and keeps its pixels compressed in memory and, if asked, on disk.</summary>
internal sealed class Bakery(string? cacheFolder) : IDisposable
{
    private const int LongestSide = 4000;

    private static readonly int spareCores = Math.Clamp(Environment.ProcessorCount / 3, 1, 3);

    private readonly ArtCache? cache = cacheFolder is null ? null : new(cacheFolder);
    private readonly ConcurrentDictionary<(Art Art, float Scale), Lazy<byte[]>> baked = new();
    private readonly HashSet<(string Folder, float Scale)> foldersBegun = [];
    private readonly SemaphoreSlim backgroundTurns = new(spareCores);
    private volatile float stockedScale;
    private volatile bool disposed;

    /// <summary>Ends, with the time stamp of that moment, when <see cref="StockCache"/> has done its work.</summary>
    public Task<long> Stocking { get; private set; } = Task.FromResult(0L);

    public bool IsReady(Art art, float scale) => baked.TryGetValue((art, scale), out var pixels) && pixels.IsValueCreated;

    /// <summary>Safe on any thread. The caller owns the bitmap.</summary>
    public Stamp Pixels(Art art, float scale) => PackedPicture.Unpack(Compressed(art, scale), InfoOf(art, scale));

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

    /// <summary>Bakes all the game's art into the disk cache in the background, until another scale is asked for.</summary>
    public void StockCache(float scale)
    {
        if (cache is null)
            return;
        stockedScale = scale;
        Stocking = Task.Run(async () =>
        {
            var all = ArtInventory.All();
            cache.KeepOnly(all);
            var few = new ParallelOptions { MaxDegreeOfParallelism = spareCores };
            await Parallel.ForEachAsync(all, few, async (art, _) => await InBackground(() =>
            {
                if (stockedScale == scale && !cache.Has(art, InfoOf(art, scale)))
                    Bake(art, InfoOf(art, scale));
            }));
            return Stopwatch.GetTimestamp();
        });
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

    private Task InBackground(Action work) => Task.Run(async () =>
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
            if (cache?.Read(art, info) is { } cached)
                return cached;

            using var bitmap = SvgRasterizer.Rasterize(art, File.ReadAllBytes(art.File), info);
            var bytes = PackedPicture.Pack(bitmap);
            cache?.Write(art, info, bytes);
            return bytes;
        }
        catch (Exception e)
        {
            throw new ContentException(art.File, e.Message, e);
        }
    }
}
