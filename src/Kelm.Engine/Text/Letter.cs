namespace Kelm.Engine.Text;

/// <summary>One character of a laid-out text. Measures are in ems.</summary>
internal struct Letter
{
    public int Character;
    public Glyph Glyph;

    /// <summary>Added before this letter unless it begins a line.</summary>
    public float Kerning;

    /// <summary>The colour given by a tag, if any.</summary>
    public Color? Color;
    public int Line;
    public float X;

    public readonly bool IsBlank => Character is ' ' or '\n';
}
