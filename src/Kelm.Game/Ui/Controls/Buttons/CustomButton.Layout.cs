namespace Kelm.Game.Ui.Controls.Buttons;

public partial class CustomButton
{
    /// <summary>A button without a look of its own. Give it a size and add a face or any picture.</summary>
    public CustomButton() { }

    /// <summary>A button in one of the standard hues, with anything on its face.</summary>
    public CustomButton(Hue hue, params ReadOnlySpan<IHasNode> content) => Wear(Kit.Face(hue, content));

    /// <summary>A button whose caption is the text of a key, or empty for <see cref="UpdateInnerTextString"/> to fill.</summary>
    public CustomButton(Hue hue, string captionKey) => Wear(Kit.Face(hue, InnerText = Kit.Caption().Translated(captionKey)));

    public ButtonFace? Face { get; private set; }

    public static CustomButton Round(Hue hue, string icon, float size = Theme.RoundButtonSize) =>
        new CustomButton().Wear(Kit.RoundFace(hue, Kit.Glyph(icon))).Sized(size);

    private CustomButton Wear(ButtonFace face)
    {
        Face = face;
        return this.Sized(Theme.ButtonWidth, Theme.ButtonHeight).Add(Kit.TapArea(), face);
    }
}
