/*
 * Builds the banner's card, with the island's icon on the left, the text in the middle and a green
 * arrow on the right, and gives its node to the base class to switch on and off.
 */
namespace Kelm.Game.Ui.Hud.Pushes;

public sealed partial class SetFullSlotPush
{
    private readonly Picture islandIcon = Kit.Icon(size: 128);
    private readonly Label textMain = Kit.Label(Theme.CardBody).AlignedLeft();

    public SetFullSlotPush()
        : base(delayShow: 4)
    {
        content = Kit.Card().Named("CavesBanner").Stretched().Tappable().Add(
            islandIcon.At(Anchor.Left, 28, 4),
            textMain.Stretched(176, 16, 136, 24),
            Kit.Box("Go").Sized(92).At(Anchor.Right, -30, 2).Add(
                new Picture(Kit.ArtOf("round", Hue.Green)).Stretched(),
                Kit.Glyph("icons/arrow"))).Node;
        this.Sized(1020, 176).Add(content);
    }
}
