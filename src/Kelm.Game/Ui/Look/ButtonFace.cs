/*
 * Follows the nearest Control above it and redraws itself for that control's state. Show moves and
 * tints the parts, then calls Paint, which picks the art and its slice scale. Paint also runs
 * alone after a change of hue or size, using the state last seen.
 */
namespace Kelm.Game.Ui.Look;

/// <summary>The look of the control above it: it sinks while that is pressed, and turns grey while it is disabled.</summary>
public sealed class ButtonFace : Component
{
    /// <summary>
    /// Must stay larger than Travel, as the content's bottom inset when pressed is the difference,
    /// 10 - 7 = 3.
    /// </summary>
    private const float Lip = 10;
    private const float Travel = 7;

    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f);

    private readonly string piece;
    private readonly Picture picture;
    private ControlState state;

    public ButtonFace(string piece, Hue hue)
    {
        this.piece = piece;
        picture = new Picture(Kit.ArtOf(piece, hue)).Named("Ground").Stretched();
        Content = Kit.Box("Content").Stretched(0, 0, 0, Lip);
        // Comes after the piece and the picture are set, because the setter calls Paint, which
        // uses both.
        Hue = hue;
        this.Named("Face").Stretched().Add(Kit.TapArea(), picture, Content);
    }

    /// <summary>What is written on it, above its lower lip.</summary>
    public Node Content { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public ButtonFace Holding(params ReadOnlySpan<IHasNode> content)
    {
        Content.Add(content);
        return this;
    }

    protected override void OnEnable()
    {
        if (Node.GetInParents<Control>() is not { } control)
            return;
        ListenWhileEnabled<Action<ControlState, bool>>(control.onStateChanged, (next, _) => Show(next));
        // The listener hears only later changes, so the present state is applied by hand.
        Show(control.State);
    }

    protected override void OnResized() => Paint();

    private void Show(ControlState next)
    {
        state = next;
        var sink = state == ControlState.Pressed ? Travel : 0;
        picture.Stretched(0, sink, 0, 0).Color = sink > 0 ? PressedTint : Color.White;
        // Top and bottom insets go from 0 and 10 to 7 and 3, so the content moves down without
        // changing height.
        Content.Stretched(0, sink, 0, Lip - sink);
        Paint();
    }

    private void Paint()
    {
        // Grey replaces only the art. Hue keeps its value, so the colour returns when the control
        // is enabled again.
        picture.Art = Kit.ArtOf(piece, state == ControlState.Disabled ? Hue.Grey : Hue);
        // Based on the shorter side: 72 gives 0.75, while 48 or less stays at 0.5 and 96 or more
        // at 1.
        picture.SliceScale = Math.Clamp(MathF.Min(Node.Size.X, Node.Size.Y) / 96, 0.5f, 1);
    }
}
