/*
 * Holds the measures, colours and text styles that the layouts share; nothing in it changes after
 * it is initialised. The styles come from two helpers: Plain sets the alignment and the smallest
 * size, and Outlined builds on Plain with white text and an Ink outline. Layouts vary a style
 * through a with expression, which makes a changed copy and leaves the shared one as it was.
 */
namespace Kelm.Game.Ui.Look;

/// <summary>The colours, sizes and text styles of the interface.</summary>
public static class Theme
{
    public const float Margin = 32;
    public const float Gap = 16;
    public const float ButtonWidth = 360;
    public const float ButtonHeight = 120;
    public const float RoundButtonSize = 104;
    public const float IconSize = 96;
    public const float BarHeight = 48;
    public const float PillHeight = 72;
    public const float SmallestText = 26;

    /// <summary>
    /// Static fields are initialised from top to bottom, and the styles below read Ink, Lilac and
    /// Brown as they are built. The colours must stay above them, or a style would pick up the
    /// default value of Color.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2a1a3e);
    public static readonly Color Night = Color.Hex(0x231536);
    public static readonly Color Violet = Color.Hex(0x54399a);
    public static readonly Color DeepViolet = Color.Hex(0x35236b);
    public static readonly Color Lilac = Color.Hex(0xd6c6ff);
    public static readonly Color Cream = Color.Hex(0xfff8e8);
    public static readonly Color Brown = Color.Hex(0x80573a);
    public static readonly Color Gold = Color.Hex(0xffe066);
    public static readonly Color Green = Color.Hex(0x9bec52);
    public static readonly Color DeepGreen = Color.Hex(0x2c8a2a);
    public static readonly Color Blue = Color.Hex(0x6cd4ff);
    public static readonly Color Orange = Color.Hex(0xffa733);
    public static readonly Color Red = Color.Hex(0xff6b6b);
    public static readonly Color Pink = Color.Hex(0xff9be6);
    public static readonly Color Grey = Color.Hex(0xa9a3c6);
    public static readonly Color Shade = Color.Hex(0x140a26, 0.78f);

    public static readonly TextStyle Display = Outlined(88, 8);
    public static readonly TextStyle Title = Outlined(56, 6);
    public static readonly TextStyle Heading = Outlined(44, 5);
    public static readonly TextStyle Body = Outlined(36, 4);
    public static readonly TextStyle Caption = Outlined(30, 4);
    public static readonly TextStyle Small = Outlined(SmallestText, 3.5f);
    public static readonly TextStyle ButtonText = Outlined(42, 5);
    public static readonly TextStyle Number = Outlined(38, 4.5f) with { Wrap = false };

    /// <summary>Running text on a violet panel.</summary>
    public static readonly TextStyle Note = Plain(34, Lilac);

    public static readonly TextStyle CardTitle = Plain(40, Ink);
    public static readonly TextStyle CardBody = Plain(32, Ink);
    public static readonly TextStyle CardNote = Plain(28, Brown);

    /// <summary>
    /// Each style above passes through here, the outlined ones too, so a change to the alignment or
    /// to MinSize reaches them all.
    /// </summary>
    private static TextStyle Plain(float size, Color color) => new(size, color)
    {
        Align = TextAlign.Center,
        VerticalAlign = VerticalAlign.Middle,
        MinSize = SmallestText,
    };

    /// <summary>
    /// Title, for example, is Plain at 56 in white with an outline of 6, and keeps the centring and
    /// the minimum of 26.
    /// </summary>
    private static TextStyle Outlined(float size, float outline) =>
        Plain(size, Color.White) with { Outline = outline, OutlineColor = Ink };
}
