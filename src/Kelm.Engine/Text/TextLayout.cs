using System.Runtime.InteropServices;

namespace Kelm.Engine.Text;

/// <summary>Breaks a text into lines and finds the size at which it fits. Its buffers are reused from text to text.</summary>
internal sealed class TextLayout
{
    private const float Tolerance = 0.01f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private TextStyle style = null!;
    private bool splitAWord;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public int LineCount => lineWidths.Count;

    public float FontSize { get; private set; }

    /// <summary>What the lines take up, in pixels.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public void SetText(string text, TextStyle textStyle)
    {
        style = textStyle;
        Markup.Parse(text, style.Weight, letters);
    }

    /// <summary>Lays out at full size within a width.</summary>
    public Vector2 Measure(float width)
    {
        Arrange(style.Size, width);
        return Size;
    }

    /// <summary>Lays out at the largest size that fits. A side of no length sets no limit.</summary>
    public void Fit(Vector2 box)
    {
        var width = box.X > 0 ? box.X : float.PositiveInfinity;
        var height = box.Y > 0 ? box.Y : float.PositiveInfinity;
        var least = MathF.Max(MathF.Min(style.MinSize ?? style.Size / 2, style.Size), 1);
        for (var size = style.Size; ; size = MathF.Max(size * ShrinkStep, least))
        {
            Arrange(size, width);

            // The air above the first line and below the last may stick out.
            var inked = Size.Y - (Typeface.LineHeight - 1) * size;
            Overflows = Size.X > width + Tolerance || inked > height + Tolerance;
            if (size <= least || !(Overflows || splitAWord))
                return;
        }
    }

    /// <summary>Where a letter's baseline starts, for a text aligned in the given rectangle.</summary>
    public Vector2 PenOf(in Letter letter, Vector2 corner, Vector2 box)
    {
        var spare = box - new Vector2(lineWidths[letter.Line] * FontSize, Size.Y);
        var left = corner.X + spare.X * (int)style.Align / 2;
        var top = corner.Y + box.Y - spare.Y * (int)style.VerticalAlign / 2;
        return new(left + letter.X * FontSize, top - (Typeface.Baseline + letter.Line * Typeface.LineHeight) * FontSize);
    }

    /// <summary>
    /// How far from the left of a box of that width the pen stands before a letter, on its line; an index past the
    /// last letter stands after it.
    /// </summary>
    public float OffsetOf(int index, float width)
    {
        if (letters.Count == 0)
            return width * (int)style.Align / 2;

        var letter = letters[Math.Min(index, letters.Count - 1)];
        var x = index < letters.Count ? letter.X : letter.X + letter.Glyph.Advance;
        var spare = width - (lineWidths[letter.Line] * FontSize);
        return (spare * (int)style.Align / 2) + (x * FontSize);
    }

    // Scripts written without spaces may break between any two characters.
    private static bool BreaksAfter(int character) => character is ' ' or '-' or (>= 0x3000 and <= 0x9fff);

    private void Arrange(float size, float width)
    {
        var limit = style.Wrap ? (width + Tolerance) / size : float.PositiveInfinity;
        lineWidths.Clear();
        splitAWord = false;
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var end = FillLine(start, limit);
            var last = end - 1;
            while (last >= start && letters[last].IsBlank)
                last--;
            lineWidths.Add(last < start ? 0 : letters[last].X + letters[last].Glyph.Advance);
            widest = MathF.Max(widest, lineWidths[^1]);
            start = end;
        }

        FontSize = size;
        Size = LineCount == 0 ? default : new Vector2(widest, LineCount * Typeface.LineHeight) * size;
    }

    // Places letters from the start of a line, and returns the first one of the next.
    private int FillLine(int start, float limit)
    {
        var all = Letters;
        var x = 0f;
        var lastBreak = start;
        for (var i = start; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            letter.Line = LineCount;
            letter.X = i == start ? 0 : x + letter.Kerning;
            x = letter.X + letter.Glyph.Advance;
            if (letter.Character == '\n')
                return i + 1;
            if (x > limit && i > start && !letter.IsBlank)
            {
                splitAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            var isSign = letter.Character == '-' && (i == start || all[i - 1].IsBlank);
            if (BreaksAfter(letter.Character) && !isSign)
                lastBreak = i + 1;
        }

        return all.Length;
    }
}
