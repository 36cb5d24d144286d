namespace Kelm.Game.Ui.Look;

/// <summary>A dark capsule with an amount or a time, and perhaps an icon on its left end.</summary>
public sealed class CounterPill : Component
{
    private const float ArtHeight = 64;

    private readonly Picture ground = new("kit/pill");

    public CounterPill(string? icon, string text)
    {
        Icon = Kit.Icon(icon);
        Label = Kit.Label(Theme.Number, text);
        this.Named("Counter").Sized(280, Theme.PillHeight).Add(ground.Named("Ground").Stretched(), Icon, Label);
    }

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Room kept free of text at the right end, for a button.</summary>
    public float EndRoom { get; set; }

    protected override void OnStart() => Arrange();

    protected override void OnResized() => Arrange();

    private void Arrange()
    {
        var height = Node.Size.Y;
        var end = height * 0.25f;
        ground.SliceScale = height / ArtHeight;
        ground.Stretched(Icon.Art is null ? 0 : height * 0.16f, 0, 0, 0);
        Icon.Sized(height * 1.16f).CenteredAt(Anchor.Left, x: height * 0.42f);
        Label.Stretched(Icon.Art is null ? end : height * 1.04f, height * 0.12f, end + EndRoom, height * 0.12f);
    }
}
