using Kelm.Engine.Text;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>
/// Holds pictures and glyphs on one page if it can, each at about the size it is drawn at. What a frame asks for and
/// does not find is noted, and brought in together by <see cref="Supply"/>.
/// </summary>
internal sealed class Atlas(RendererOptions options) : IDisposable
{
    private const int PageWidth = 4096;
    private const int LargestEnlargedSide = 1200;
    private const float MostStretch = 1.25f;

    private readonly Bakery bakery = new(options.CacheFolder);
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<ArtKey, AtlasSlot?> pictures = [];
    private readonly Dictionary<GlyphKey, AtlasSlot?> glyphs = [];
    private readonly HashSet<ArtKey> wantedPictures = [];
    private readonly HashSet<GlyphKey> wantedGlyphs = [];
    private readonly HashSet<ArtKey> enlarging = [];
    private readonly HashSet<Art> broken = [];
    private AtlasSlot? white;
    private float baseScale;
    private bool holdsEarlierFrames;
    private bool isFull;

    public bool HasWants => wantedPictures.Count + wantedGlyphs.Count > 0 || white is null;

    public long Bytes => pages.Sum(page => page.Bytes);

    public Task<long> Stocking => bakery.Stocking;

    /// <summary>A patch for drawing plain colour.</summary>
    public AtlasSlot? White => white;

    /// <summary>Takes the target's pixels per canvas pixel in steps, so that resizing a window seldom bakes again.</summary>
    public void SetDensity(float density)
    {
        var scale = MathF.Max(MathF.Ceiling(density * 4 - 0.2f) / 4, 0.25f);
        if (scale == baseScale)
            return;
        baseScale = scale;
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        Clear();
        bakery.Forget();
        enlarging.Clear();
        if (options.BakeAhead)
            bakery.StockCache(scale);
    }

    /// <param name="scale">Target pixels per pixel of the art.</param>
    public AtlasSlot? Find(Art art, float scale)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale / baseScale / MostStretch)), -3, 2);
        while (level > 0 && !CanEnlarge(new(art, level)))
            level--;
        if (!pictures.TryGetValue(new(art, level), out var slot))
            wantedPictures.Add(new(art, level));
        return slot;
    }

    public AtlasSlot? Find(GlyphKey glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var slot))
            wantedGlyphs.Add(glyph);
        return slot;
    }

    public void EndFrame() => holdsEarlierFrames = true;

    public void Supply(GRRecordingContext? context)
    {
        white ??= AddWhite(context);

        var wanted = wantedPictures.OrderByDescending(key => Math.ScaleB(key.Art.Size.Y, key.Level)).ToArray();
        var stamps = new Stamp?[wanted.Length];
        var faults = new ContentException?[wanted.Length];
        Parallel.For(0, wanted.Length, i =>
        {
            try
            {
                stamps[i] = bakery.Pixels(wanted[i].Art, BakedScale(wanted[i])).Reduced(Math.Max(-wanted[i].Level, 0));
            }
            catch (ContentException e)
            {
                faults[i] = e;
            }
        });

        for (var i = 0; i < wanted.Length; i++)
        {
            pictures[wanted[i]] = Add(context, stamps[i]);
            if (faults[i] is { } fault && broken.Add(wanted[i].Art))
                Log.Error(fault.Message, fault);
            if (options.BakeAhead)
                bakery.BakeNeighbours(wanted[i].Art, baseScale);
        }

        var letters = wantedGlyphs.ToArray();
        var letterStamps = new Stamp?[letters.Length];
        Parallel.For(0, letters.Length, i => letterStamps[i] = letters[i].Bake());
        for (var i = 0; i < letters.Length; i++)
            glyphs[letters[i]] = Add(context, letterStamps[i]);
        wantedPictures.Clear();
        wantedGlyphs.Clear();

        // Every change of page is a draw call, so a further page is only for a frame that needs it all by itself.
        // What is still in use comes back from the bakery without parsing.
        if (isFull)
            Clear();
    }

    public void Dispose()
    {
        bakery.Dispose();
        pages.ForEach(page => page.Dispose());
    }

    private float BakedScale(ArtKey key) => MathF.ScaleB(baseScale, Math.Max(key.Level, 0));

    // A window does not wait for a sharper copy: the smaller one stands in until it is ready.
    private bool CanEnlarge(ArtKey key)
    {
        if (MathF.Max(key.Art.Size.X, key.Art.Size.Y) * BakedScale(key) > LargestEnlargedSide)
            return false;
        if (!options.BakeAhead || bakery.IsReady(key.Art, BakedScale(key)))
            return true;
        if (enlarging.Add(key))
            bakery.BakeInBackground(key.Art, BakedScale(key));
        return false;
    }

    private AtlasSlot AddWhite(GRRecordingContext? context)
    {
        var bitmap = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        return Add(context, new Stamp(bitmap, new(0, 0, 1, 1)) { IsOpaque = true })!;
    }

    private AtlasSlot? Add(GRRecordingContext? context, Stamp? stamp)
    {
        if (stamp is not { Bitmap: var bitmap } given)
            return null;

        using (bitmap)
        {
            foreach (var page in pages)
            {
                if (page.Add(bitmap) is { } texels)
                    return new(page, texels, given.Area, given.IsOpaque);
            }

            isFull = holdsEarlierFrames;
            if (isFull)
                return null;

            var height = (int)Math.Min(options.AtlasBudget * Math.Max(4 * baseScale * baseScale, 1) / (4 * PageWidth), PageWidth);
            pages.Add(new(context, PageWidth, Math.Max(height, bitmap.Height + 2 * AtlasPage.Padding)));
            return new(pages[^1], pages[^1].Add(bitmap)!.Value, given.Area, given.IsOpaque);
        }
    }

    private void Clear()
    {
        // A new page costs far more than writing over an old one.
        for (; pages.Count > 1; pages.RemoveAt(1))
            pages[1].Dispose();
        pages.FirstOrDefault()?.Reset();
        pictures.Clear();
        glyphs.Clear();
        (white, holdsEarlierFrames, isFull) = (null, false, false);
    }

    /// <summary>A picture at the base scale times two to the power of the level.</summary>
    private readonly record struct ArtKey(Art Art, int Level);
}
