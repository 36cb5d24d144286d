namespace Kelm.Engine.Text;

/// <summary>How a label's text looks and sits in its rectangle. Measures are in canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextWeight Weight { get; init; } = TextWeight.Bold;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; } = true;

    /// <summary>Text that does not fit shrinks down to this size; to half its size when this is not given.</summary>
    public float? MinSize { get; init; }
}

public enum TextWeight
{
    Bold,
    SemiBold,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
