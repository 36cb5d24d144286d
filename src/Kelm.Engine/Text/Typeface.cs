/*
 * Measures and traces single characters in ems, so that one result serves every text size. The
 * typeface of each weight is loaded on first use and then shared. SkiaSharp gives a character's
 * advance and outline, HarfBuzz the kerning of a pair, and both kinds of answer stay in concurrent
 * dictionaries, so later lookups skip the costly work.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelm.Engine.Text;

/// <summary>A font's glyphs and measures, all in ems.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line; it puts capitals and digits in the line's middle.</summary>
    public const float Baseline = (LineHeight + 0.727f) / 2;

    /// <summary>
    /// Glyphs are traced at this size and advances are divided by it, so an advance of 128 becomes
    /// 0.5 em.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly Lazy<Typeface> bold = new(() => new(FontPackage.Read("Inter-Bold.ttf")));
    private static readonly Lazy<Typeface> semiBold = new(() => new(FontPackage.Read("Inter-SemiBold.ttf")));

    private readonly SKFont font;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(int, int), float> kerning = new();

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        font = FontOf(SKTypeface.FromData(data));
        // The blob takes its own copy of the bytes, because data is disposed when the constructor
        // ends while the shaper lives on.
        using var blob = new HarfBuzzSharp.Blob(data.Data, file.Length, HarfBuzzSharp.MemoryMode.Duplicate);
        using var face = new HarfBuzzSharp.Face(blob, 0);
        shaper = new(face);
        // This makes one em 65535 units in the shaper, and Kern divides by the same number.
        shaper.SetScale(ushort.MaxValue, ushort.MaxValue);
    }

    public static Typeface Of(TextWeight weight) => weight == TextWeight.Bold ? bold.Value : semiBold.Value;

    public Glyph GlyphOf(int character) => glyphs.GetOrAdd(character, static (c, self) => self.Load(c), this);

    public float Kerning(int left, int right) => kerning.GetOrAdd((left, right), static (pair, self) => self.Kern(pair), this);

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Load(int character)
    {
        // Other scripts come from the system's fonts, where it has any.
        var system = font.ContainsGlyph(character) ? null : SKFontManager.Default.MatchCharacter(character);
        using var fallback = system is null ? null : FontOf(system);
        // Where the system has no font for it either, the character gets this font's glyph for
        // missing ones.
        var source = fallback ?? font;
        var id = source.GetGlyph(character);
        var shape = source.GetGlyphPath(id);
        return new(source.MeasureText([id]) / MeasuringSize, shape is { IsEmpty: false } ? shape : null, MeasuringSize);
    }

    private float Kern((int Left, int Right) pair)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf32([pair.Left, pair.Right]);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        // The pair may merge into one glyph, which leaves no gap to adjust.
        if (buffer.Length != 2)
            return 0;
        var plain = shaper.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
        // Kerning is what shaping adds to the left glyph's plain advance: -3277 units come out as
        // about -0.05 em.
        return (buffer.GetGlyphPositionSpan()[0].XAdvance - plain) / (float)ushort.MaxValue;
    }
}

/// <summary>A character's advance in ems and its shape, traced at some size. A blank has no shape.</summary>
internal sealed class Glyph(float advance, SKPath? shape, float shapeSize)
{
    public float Advance => advance;

    public SKPath? Shape => shape;

    public float ShapeSize => shapeSize;
}
