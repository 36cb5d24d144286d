/*
 * Parses by recursion: an opening tag starts a nested ParseSpan with its own Look, and a closing
 * tag returns to the caller's. The levels share the text by reference and cut off its front as
 * they read, so each goes on where the inner one stopped.
 */
using System.Text;

namespace Kelm.Engine.Text;

/// <summary>Turns a text with colour, style, bold and line-break tags into letters. Any other bracket is plain text.</summary>
internal static class Markup
{
    public static void Parse(ReadOnlySpan<char> text, TextWeight weight, List<Letter> letters)
    {
        letters.Clear();
        // A closing tag with nothing open also ends ParseSpan; the loop then starts again with the
        // plain look, and the tag is swallowed.
        while (!text.IsEmpty)
            ParseSpan(ref text, new(null, weight), letters, 0);
    }

    // Reads up to the end of the text or the next closing tag.
    private static void ParseSpan(ref ReadOnlySpan<char> text, Look look, List<Letter> letters, int depth)
    {
        const int DeepestNesting = 16;
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            if (tag is "/color" or "/style" or "/b")
            {
                // Closes the innermost open tag, whatever its kind. The 2 counts the brackets: /b
                // has length 2, so 4 characters go.
                text = text[(tag.Length + 2)..];
                return;
            }

            if (tag is "br")
            {
                text = text[(tag.Length + 2)..];
                Append('\n', look, letters);
            }
            else if (depth < DeepestNesting && Open(tag, look) is { } inner)
            {
                text = text[(tag.Length + 2)..];
                ParseSpan(ref text, inner, letters, depth + 1);
            }
            else
            {
                // A surrogate pair becomes one letter; a lone half decodes to U+FFFD with length
                // 1, so the loop still advances.
                Rune.DecodeFromUtf16(text, out var character, out var length);
                text = text[length..];
                if (character.Value != '\r')
                    Append(character.Value == '\t' ? ' ' : character.Value, look, letters);
            }
        }
    }

    /// <summary>
    /// Null means plain text. A colour or style tag with an unknown value returns the look
    /// unchanged, so it is still opened and its closing tag has a partner.
    /// </summary>
    private static Look? Open(ReadOnlySpan<char> tag, Look look)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "b")
            return look with { Weight = TextWeight.Bold };
        if (tag.StartsWith("style="))
            return TextStyles.Find(value) is { } style ? new(style.Color, style.Weight) : look;
        if (tag.StartsWith("color="))
            return Color.TryParse(value, out var color) ? look with { Color = color } : look;
        return null;
    }

    private static void Append(int character, Look look, List<Letter> letters)
    {
        var typeface = Typeface.Of(look.Weight);
        // A line break borrows the glyph of a space, while Character keeps the newline on which
        // TextLayout ends the line.
        var shown = character == '\n' ? ' ' : character;
        letters.Add(new()
        {
            Character = character,
            Glyph = typeface.GlyphOf(shown),
            Kerning = letters.Count > 0 ? typeface.Kerning(letters[^1].Character, shown) : 0,
            Color = look.Color,
        });
    }

    private readonly record struct Look(Color? Color, TextWeight Weight);
}
