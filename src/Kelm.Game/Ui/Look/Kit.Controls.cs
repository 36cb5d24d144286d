/*
 * Assembles ready-sized controls from the engine's Button, Slider and TextField and the kit's own
 * art. A button gets its looks from a ButtonFace added as its child, which finds the control by
 * searching its parents. The slider and the text field are instead given references to the parts
 * they move, and those same parts are added beneath them.
 */
namespace Kelm.Game.Ui.Look;

public static partial class Kit
{
    /// <summary>The look of a button: add it to any <see cref="Control"/>, and put the caption in its content.</summary>
    public static ButtonFace Face(Hue hue, params ReadOnlySpan<IHasNode> content) =>
        new ButtonFace("button", hue).Holding(content);

    public static ButtonFace RoundFace(Hue hue, params ReadOnlySpan<IHasNode> content) =>
        new ButtonFace("round", hue).Holding(content);

    /// <summary>A caption that fills a button's face.</summary>
    public static Label Caption(string text = "") => Label(Theme.ButtonText, text).Named("Caption").Stretched(22, 6, 22, 6);

    /// <summary>The picture of a round button.</summary>
    public static Picture Glyph(string art) => Icon(art).Stretched(19, 15, 19, 13);

    public static Button Button(Hue hue, string text) =>
        new Button().Sized(Theme.ButtonWidth, Theme.ButtonHeight).Add(Face(hue, Caption(text)));

    public static Button RoundButton(Hue hue, string icon, float size = Theme.RoundButtonSize) =>
        new Button().Sized(size).Add(RoundFace(hue, Glyph(icon)));

    public static ToggleFace Toggle(bool isOn = false) => new(isOn);

    public static Slider Slider(Hue hue = Hue.Green)
    {
        // The margin of -16 lets the fill reach past the Travel box, which is inset by 36, so it
        // ends 20 from the slider's edge. The track ends at 14, which leaves a rim of 6, the same
        // as above and below: (44 - 32) / 2.
        var fill = new Picture(ArtOf("fill", hue)).Named("Fill").Across(Anchor.Center, 32, margin: -16);
        var knob = Piece("knob", "Knob");
        // The knob's run is the Travel box, 480 - 72 = 408 wide at this size, so the knob stays
        // clear of the slider's ends.
        return new Slider { Handle = knob.Node, Fill = fill.Node }.Sized(480, 80).Add(
            TapArea(),
            Piece("bar", "Track").Across(Anchor.Center, 44, margin: 14),
            Box("Travel").Stretched(36, 0, 36, 0).Add(fill, knob));
    }

    public static TextField TextField(string placeholder = "")
    {
        var caret = new Picture(Theme.Ink).Named("Caret").Sized(4, 48).At(Anchor.Left);
        // Starts with no width, so nothing is marked at first. It is added before the caret, which
        // is therefore drawn over it.
        var selection = new Picture(Theme.Blue with { A = 0.45f }).Named("Selection").Sized(0, 52).At(Anchor.Left);
        var style = Theme.CardTitle with { Align = TextAlign.Left, Wrap = false };
        // Caret and selection are children of the text, so their positions count from its left
        // edge.
        var text = Label(style).Named("Text").Stretched(28, 8, 28, 14).Add(selection, caret);
        // Starts 8 further right than the text, clear of the caret at the left edge.
        var hint = Label(style with { Color = Theme.Grey }, placeholder).Named("Placeholder").Stretched(36, 8, 28, 14);
        return new TextField { Label = text, Caret = caret, Selection = selection, Placeholder = hint }.Sized(560, 104)
            .Add(Card().Stretched().Tappable(), text, hint);
    }

    /// <summary>
    /// Adds to the handlers already there instead of replacing them. It returns the button in its
    /// own type, so calls can be chained.
    /// </summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.onClick.Add(action);
        return button;
    }
}
