namespace Kelm.Engine.Drawing;

/// <summary>Anything that is drawn. Under a canvas it is drawn in child order, elsewhere by its own layer and order.</summary>
public abstract class Graphic : Component, ISorted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool Greyed { get; set; }

    /// <summary>Whether the pointer hits its node's rectangle.</summary>
    public bool BlocksInput { get; set; }

    public Masking Masking { get; set; }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }

    /// <summary>The length of one pixel of art in the node's own space.</summary>
    public float UnitsPerPixel => Canvas.Of(Node) is null ? 1 / Camera.PixelsPerUnit : 1;

    /// <summary>Says what to draw. It may be asked more than once in a frame, or never, so it changes nothing.</summary>
    protected internal abstract void Paint(Painter painter);
}
