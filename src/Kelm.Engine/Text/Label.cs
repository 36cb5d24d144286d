using System.Diagnostics.CodeAnalysis;
using Kelm.Engine.Drawing;

namespace Kelm.Engine.Text;

/// <summary>Text in its node's rectangle. It is laid out when first needed, and again only after a change.</summary>
public sealed class Label : Graphic
{
    private TextLayout layout = new();
    private Dictionary<int, Color>? characterColors;
    private bool parsed;
    private Vector2? fittedBox;
    private Vector2? preferredSize;
    private (float Width, float Height)? preferredHeight;

    /// <summary>Raised when the text or the style changes, and with them perhaps the preferred size.</summary>
    public readonly Signal onChanged = new();

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    [AllowNull]
    public string Text
    {
        get => field ?? "";
        set
        {
            if (Text == (value ?? ""))
                return;
            field = value;
            characterColors?.Clear();
            Invalidate();
        }
    }

    /// <summary>Setting it also gives the label the style's colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Color = value.Color;
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    }

    /// <summary>How many characters are drawn, from the first. The others keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without tags.</summary>
    public int CharacterCount => Parsed.Letters.Length;

    public int LineCount => Fitted.LineCount;

    /// <summary>After shrinking to fit.</summary>
    public float FontSize => Fitted.FontSize;

    /// <summary>Whether the text is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>At full size and without wrapping.</summary>
    public Vector2 PreferredSize => preferredSize ??= Measure(float.PositiveInfinity);

    private TextLayout Parsed
    {
        get
        {
            if (!parsed)
                layout.SetText(Text, Style);
            parsed = true;
            return layout;
        }
    }

    private TextLayout Fitted
    {
        get
        {
            var box = Node.Rect.Size;
            if (fittedBox != box)
                Parsed.Fit(box);
            fittedBox = box;
            return layout;
        }
    }

    /// <summary>At full size, wrapped to a width.</summary>
    public float PreferredHeight(float width)
    {
        if (preferredHeight?.Width != width)
            preferredHeight = (width, width > 0 ? Measure(width).Y : PreferredSize.Y);
        return preferredHeight.Value.Height;
    }

    /// <summary>Where a caret before a character stands, from the left of the rectangle, as the text is drawn.</summary>
    public float OffsetOf(int index) => Fitted.OffsetOf(Math.Clamp(index, 0, CharacterCount), Node.Rect.Width);

    /// <summary>The caret position nearest to a point this far from the left of the rectangle.</summary>
    public int IndexAt(float x)
    {
        var nearest = 0;
        for (var i = 1; i <= CharacterCount; i++)
        {
            if (MathF.Abs(OffsetOf(i) - x) < MathF.Abs(OffsetOf(nearest) - x))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>Colours one character until the text changes.</summary>
    public void SetCharacterColor(int index, Color color) => (characterColors ??= [])[index] = color;

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        painter.Place(Node.WorldMatrix);
        var reach = Vector2.Max(Node.Rect.Size, Fitted.Size) + new Vector2(Style.Outline);
        if (!painter.Sees(Rect.Around(Node.Rect.Center, reach * 2)))
            return;

        // All outlines go first, so that none cuts into the letter before it.
        var outline = (int)MathF.Round(100 * Style.Outline / Style.Size);
        if (outline > 0)
            PaintLetters(painter, outline);
        PaintLetters(painter, 0);
    }

    protected override void OnCloned()
    {
        (layout, characterColors) = (new(), characterColors is null ? null : new(characterColors));
        Invalidate();
    }

    private void PaintLetters(Painter painter, int outline)
    {
        var area = Node.Rect;
        var size = GlyphKey.SizeFor(layout.FontSize * painter.PixelScale);
        var letters = layout.Letters;
        for (var i = 0; i < letters.Length && i < VisibleCharacters; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Glyph.Shape is null)
                continue;

            var own = characterColors is not null && characterColors.TryGetValue(i, out var set) ? set : letter.Color;
            var alpha = (own?.A ?? 1) * Alpha * painter.GroupAlpha;

            // The outline lies under the whole letter; fading it faster keeps it from muddying a fading text.
            var tint = outline > 0
                ? Style.OutlineColor with { A = Style.OutlineColor.A * alpha * alpha }
                : (own ?? Color) with { A = alpha };
            var pen = layout.PenOf(letter, area.Min, area.Size);
            painter.DrawGlyph(new(letter.Glyph, size, outline), pen, layout.FontSize, tint);
        }
    }

    private Vector2 Measure(float width)
    {
        fittedBox = null;
        var size = Parsed.Measure(width);
        return new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
    }

    private void Invalidate()
    {
        (parsed, fittedBox, preferredSize, preferredHeight) = (false, null, null, null);
        onChanged.Raise();
    }
}
