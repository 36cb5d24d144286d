namespace Kelm.Engine.Drawing;

/// <summary>What pictures and sprites share: one piece of art, fitted to a rectangle and perhaps only partly filled.</summary>
public abstract class ArtGraphic(Art? art) : Graphic
{
    public Art? Art { get; set; } = art;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public ArtFit Fit { get; set; }

    /// <summary>A factor on the size of nine-slice borders and of tiles.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Paints the art, or plain colour when there is none, into a rectangle measured in pixels.</summary>
    private protected void PaintInto(Painter painter, Rect area, Vector2 flipCentre, float unitsPerPixel)
    {
        if (area.Size is not { X: > 0, Y: > 0 } || (Fill != FillMode.None && FillAmount <= 0))
            return;

        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, flipCentre);
        painter.Place(flip * Matrix3x2.CreateScale(unitsPerPixel) * Node.WorldMatrix);
        if (Fit == ArtFit.KeepAspect && Art is { } art)
        {
            var size = art.Size * MathF.Min(area.Size.X / art.Size.X, area.Size.Y / art.Size.Y);
            area = Rect.Around(area.Center, size);
        }

        if (Fill == FillMode.None || FillAmount >= 1)
            PaintWhole(painter, area);
        else if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSector(painter, area);
        else
            PaintBar(painter, area);
    }

    private void PaintWhole(Painter painter, Rect area)
    {
        if (Art is not { } art)
            painter.DrawPlain(area);
        else if (Fit == ArtFit.Tile)
            painter.DrawTiled(art, area, SliceScale);
        else if (Fit == ArtFit.Stretch)
            painter.DrawSliced(art, area, SliceScale);
        else
            painter.DrawStretched(art, area);
    }

    private void PaintBar(Painter painter, Rect area)
    {
        var direction = Fill switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var length = Vector2.Dot(area.Size, Vector2.Abs(direction));
        painter.Cut(new(area.Center + direction * length * (FillAmount - 0.5f), -direction));

        // A nine-sliced bar is shortened, so that it keeps its rounded end, until only its borders are left.
        if (Fit == ArtFit.Stretch && Art?.Slice is { } slice)
        {
            var borders = (direction.X != 0 ? slice.Left + slice.Right : slice.Top + slice.Bottom) * SliceScale;
            var spare = MathF.Max(length - MathF.Max(length * FillAmount, borders), 0);
            var size = area.Size - Vector2.Abs(direction) * spare;
            area = Rect.Around(area.Center - direction * spare / 2, size);
        }

        PaintWhole(painter, area);
    }

    // Two half planes can only keep a wedge of up to half a turn, so a wider sector is painted as two.
    private void PaintSector(Painter painter, Rect area)
    {
        var sweep = FillAmount * MathF.Tau;
        var from = Fill == FillMode.Clockwise ? 0 : -sweep;
        var wedges = FillAmount < 0.5f ? 1 : 2;
        for (var i = 0; i < wedges; i++)
        {
            var (start, end) = (from + sweep * i / wedges, from + sweep * (i + 1) / wedges);
            painter.Cut(new(area.Center, ClockwiseAt(start)), new(area.Center, -ClockwiseAt(end)));
            PaintWhole(painter, area);
        }

        static Vector2 ClockwiseAt(float angle) => new(MathF.Cos(angle), -MathF.Sin(angle));
    }
}

public enum ArtFit
{
    /// <summary>Nine-sliced when the art has a slice.</summary>
    Stretch,
    KeepAspect,
    Tile,
}

public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
