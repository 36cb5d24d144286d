/*
 * Lays a one-line label over a red ground, for its owner to fill through Label and to show or
 * hide.
 */
namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>The struck-out price on a button while a discount runs.</summary>
public sealed class OldPriceTag : Component
{
    public OldPriceTag()
    {
        Label = Kit.Label(Theme.Small with { Wrap = false }).Named("OldPrice").FitWidth();
        // A child of the label, so it is placed against the text and not the ground.
        Label.Add(new Picture(Theme.Cream.WithAlpha(0.85f)).Named("Stroke").Across(Anchor.Center, 3).Turned(6));
        this.Add(Kit.Row().Padded(new Insets(16, 1, 16, 1)).Add(
            new Picture(Kit.ArtOf("fill", Hue.Red)).Named("Ground").Stretched(), Label));
    }

    public Label Label { get; }
}
