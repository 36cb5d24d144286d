namespace Kelm.Engine.Drawing;

/// <summary>Fills its node's rectangle with art or with plain colour.</summary>
public sealed class Picture : ArtGraphic
{
    private readonly bool plain;

    /// <summary>Starts at the art's size. Without art it draws nothing.</summary>
    public Picture(Art? art = null)
        : base(art)
    {
    }

    public Picture(Color color)
        : base(null) => (Color, plain) = (color, true);

    protected override Vector2 InitialSize => Art?.Size ?? default;

    protected internal override void Paint(Painter painter)
    {
        if (plain || Art is not null)
            PaintInto(painter, Node.Rect, Node.Rect.Center, 1);
    }
}
