/*
 * Lays a title over a ribbon picture at a fixed size of 760 by 132.
 */
namespace Kelm.Game.Ui.Look;

/// <summary>A banner with folded ends that carries a title.</summary>
public sealed class TitleRibbon : Component
{
    public TitleRibbon(string text, Hue hue)
    {
        Ground = new Picture(Kit.ArtOf("ribbon", hue)).Named("Ground").Stretched();
        Label = Kit.Label(Theme.Title, text).Named("Title").Stretched(76, 10, 76, 38);
        this.Named("Ribbon").Sized(760, 132).Add(Ground, Label);
    }

    public Picture Ground { get; }

    public Label Label { get; }

    public TitleRibbon Titled(string key)
    {
        // Attaches a LocaleComponent with the key, so the label follows the language from then on,
        // rather than keeping the text given to the constructor.
        Label.Translated(key);
        return this;
    }
}
