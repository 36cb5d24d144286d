using Kelm.Engine.Text;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>
/// Holds pictures and glyphs on a few shared pages, each at about the size it is drawn at. What a frame asks for and
/// does not find is noted, and brought in together by <see cref="Supply"/>.
/// </summary>
internal sealed class Atlas(RendererOptions options) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestSharedSide = 700;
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
    private long? bytesAfresh;

    public bool HasWants => wantedPictures.Count + wantedGlyphs.Count > 0 || white is null;

    public long Bytes => pages.Sum(page => page.Bytes);

    /// <summary>A patch for drawing plain colour.</summary>
    public AtlasSlot? White => white;

    /// <summary>Takes the target's pixels per canvas pixel in steps, so that resizing a window seldom bakes again.</summary>
    public void SetDensity(float density)
    {
        var scale = MathF.Max(MathF.Ceiling(density * 4 - 0.2f) / 4, 0.25f);
        if (scale == baseScale)
            return;
        baseScale = scale;
        Clear();
        bakery.Forget();
        enlarging.Clear();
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

    /// <summary>Starts afresh when over budget; what is still in use comes back from the bakery without parsing.</summary>
    public bool Trim()
    {
        // One frame alone may need more than the budget, and must not then be rebuilt for every new glyph.
        if (Bytes <= Math.Max(options.AtlasBudget, (bytesAfresh ?? 0) * 3 / 2))
            return false;
        Clear();
        return true;
    }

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
                stamps[i] = Stamp.Of(bakery.Pixels(wanted[i].Art, BakedScale(wanted[i])), Math.Max(-wanted[i].Level, 0));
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

        foreach (var glyph in wantedGlyphs)
            glyphs[glyph] = Add(context, glyph.Bake());
        wantedPictures.Clear();
        wantedGlyphs.Clear();
        bytesAfresh ??= Bytes;
    }

    public void Dispose()
    {
        bakery.Dispose();
        Clear();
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
        return Add(context, new Stamp(bitmap, new(0, 0, 1, 1)))!;
    }

    private AtlasSlot? Add(GRRecordingContext? context, Stamp? stamp)
    {
        if (stamp is not var (bitmap, area))
            return null;

        using (bitmap)
        {
            var alone = Math.Min(bitmap.Width, bitmap.Height) > LargestSharedSide
                || Math.Max(bitmap.Width, bitmap.Height) > PageSize / 2;
            for (var i = 0; i < pages.Count && !alone; i++)
            {
                if (pages[i].Add(bitmap) is { } texels)
                    return new(pages[i], texels, area);
            }

            const int Margin = 2 * AtlasPage.Padding;
            var (width, height) = alone ? (bitmap.Width + Margin, bitmap.Height + Margin) : (PageSize, PageSize);
            var page = new AtlasPage(context, width, height);
            pages.Add(page);
            return new(page, page.Add(bitmap)!.Value, area);
        }
    }

    private void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        pictures.Clear();
        glyphs.Clear();
        (white, bytesAfresh) = (null, null);
    }

    /// <summary>A picture at the base scale times two to the power of the level.</summary>
    private readonly record struct ArtKey(Art Art, int Level);
}
