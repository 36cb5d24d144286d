namespace Kelm.Game.Ui.Look;

/// <summary>A dark track with a rounded fill and a caption over it.</summary>
public sealed class FillBar : Component
{
    private const float TrackArtHeight = 44;
    private const float FillArtHeight = 32;

    private readonly Picture track = new("kit/bar");
    private readonly Picture fill;
    private Tween? filling;

    public FillBar(Hue hue)
    {
        fill = new Picture(Kit.ArtOf("fill", hue)).Named("Fill");
        Label = Kit.Label(Theme.Caption with { Wrap = false }).Stretched(12, -8, 12, -8);
        Hue = hue;
        this.Named("Bar").Sized(400, Theme.BarHeight).Add(track.Named("Track").Stretched(), fill, Label);
    }

    public Label Label { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            fill.Art = Kit.ArtOf("fill", value);
        }
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Arrange();
        }
    }

    public Tween FillTo(float value, float seconds, Ease ease = Ease.OutQuad)
    {
        filling?.Kill();
        return filling = Tween.To(this, () => Value, next => Value = next, value, seconds).Eased(ease);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnResized() => Arrange();

    // The fill starts as a bead as wide as it is tall, so that its round ends are never squeezed.
    private void Arrange()
    {
        var scale = MathF.Max(Node.Size.Y, 1) / TrackArtHeight;
        var height = FillArtHeight * scale;
        var rim = (Node.Size.Y - height) / 2;
        track.SliceScale = fill.SliceScale = scale;
        fill.Enabled = Value > 0;
        fill.At(Anchor.Left, x: rim).Sized(float.Lerp(height, Node.Size.X - (2 * rim), Value), height);
    }
}
