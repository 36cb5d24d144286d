namespace Kelm.Game.Ui.Look;

/// <summary>The shared pieces that layouts are built from. This file holds the surfaces, pictures and text.</summary>
public static partial class Kit
{
    /// <summary>An empty node to group others under.</summary>
    public static Node Box(string name = "Box") => new(name);

    /// <summary>The violet ground of a screen. Taps do not pass through it.</summary>
    public static Picture Panel() => Piece("panel", "Panel").Tappable();

    public static Picture Card() => Piece("card", "Card");

    public static Picture VioletCard() => Piece("card-violet", "Card");

    /// <summary>A hollow in a panel.</summary>
    public static Picture Well() => Piece("well", "Well");

    /// <summary>A hollow in a cream card.</summary>
    public static Picture CardWell() => Piece("well-cream", "Well");

    /// <summary>A flat rounded patch.</summary>
    public static Picture Plate(Color color) => Piece("plate", "Plate").Tinted(color);

    /// <summary>A rounded outline, for marking what is chosen.</summary>
    public static Picture Frame(Color color) => Piece("frame", "Frame").Tinted(color);

    public static Picture Disc(Color color, float size) => Piece("disc", "Disc").Tinted(color).Sized(size);

    /// <summary>A gold-ringed round ground for an icon.</summary>
    public static Picture Medal(float size = 128) => Piece("medal", "Medal").Sized(size);

    /// <summary>Darkens all of its parent, and keeps taps from what is behind.</summary>
    public static Picture Dim() => new Picture(Theme.Shade).Named("Dim").Stretched().Tappable();

    /// <summary>An unseen area that takes taps, stretched over its parent.</summary>
    public static Picture TapArea() => new Picture(Color.Clear).Named("TapArea").Stretched().Tappable();

    /// <summary>A picture that keeps its shape inside a square. Its art may be set later.</summary>
    public static Picture Icon(string? art = null, float size = Theme.IconSize) =>
        new Picture(art is null ? null : Art.Get(art)) { Fit = ArtFit.KeepAspect }.Named("Icon").Sized(size);

    /// <summary>A label one line tall and 400 wide, until it is sized or fitted.</summary>
    public static Label Label(TextStyle style, string text = "") => new Label(style, text).Sized(400, style.Size * 1.4f);

    /// <summary>The red mark of something new.</summary>
    public static Picture Dot(float size = 40) => Piece("dot", "Dot").Sized(size).CenteredAt(Anchor.TopRight, -10, -10);

    public static Picture Glow(Color color, float size) => Piece("glow", "Glow").Tinted(color).Sized(size);

    /// <summary>Slowly turning light, for behind a prize.</summary>
    public static Picture Rays(Color color, float size) => Effects.Rays(size, color);

    public static Picture Sparkle(float size = 48) => Piece("sparkle", "Sparkle").Sized(size);

    public static FillBar Bar(Hue hue = Hue.Blue) => new(hue);

    /// <summary>A short line of text on a dark capsule, laid over a picture. The caller sizes and places it.</summary>
    public static Node ShadeNote(string name, string key, float padding = 0) => Box(name).Add(
        new Picture("kit/pill") { SliceScale = 0.55f, Color = Theme.Shade }.Stretched(),
        Label(Theme.Small with { Wrap = false, MinSize = 20 }).Translated(key).Stretched(padding, 0, padding, 0).FitWidth());

    /// <summary>A dark capsule with an amount, and an icon on its left end if one is given.</summary>
    public static CounterPill Counter(string? icon = null, string text = "") => new(icon, text);

    public static LevelBadge Badge(string text = "", Hue hue = Hue.Blue, float size = 56) => new(text, hue, size);

    public static TitleRibbon Ribbon(string text = "", Hue hue = Hue.Violet) => new(text, hue);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets pointers hit it, on behalf of the nearest button at or above it.</summary>
    public static T Tappable<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksInput = true;
        return graphic;
    }

    public static Label AlignedLeft(this Label label) => label.Aligned(TextAlign.Left);

    public static Label AlignedRight(this Label label) => label.Aligned(TextAlign.Right);

    /// <summary>The id of a piece's art in one hue, such as "kit/button-green".</summary>
    public static string ArtOf(string piece, Hue hue) => $"kit/{piece}-{hue.ToString().ToLowerInvariant()}";

    private static Label Aligned(this Label label, TextAlign align)
    {
        label.Style = label.Style with { Align = align, Color = label.Color };
        return label;
    }

    private static Picture Piece(string art, string name) => new Picture($"kit/{art}").Named(name);
}
