/*
 * Lays out the dialogue box at the bottom of the screen as one stretched button that holds the
 * bubble, the text, the currency icon, the arrow and the portraits. The portraits are built hidden
 * on the same spot, and SetText shows the one that belongs to its speaker.
 */
namespace Kelm.Game.Tutorial.Speakers;

public sealed partial class DialogTutorial
{
    /// <summary>
    /// OnEnable puts the arrow back at this place, so the layout and the bobbing share the numbers.
    /// </summary>
    private const float ArrowX = -44;
    private const float ArrowY = 40;

    private readonly Label sayText = Kit.Label(Theme.CardTitle).AlignedLeft();
    private readonly Picture arrow = Kit.Icon("icons/arrow", 60);
    private readonly Picture currency = Kit.Icon();

    /// <summary>
    /// A person without an entry would speak with no portrait, because SetText skips a missing key.
    /// </summary>
    private readonly Dictionary<DialogPerson, Node> portraits = new()
    {
        [DialogPerson.Hero] = Portrait("adepts/level-1"),
        [DialogPerson.Ally] = Portrait("adepts/level-4"),
        [DialogPerson.Elder] = Portrait("adepts/level-8"),
        [DialogPerson.Chibik] = Portrait("guide/portrait"),
        [DialogPerson.Stump] = Portrait("guide/stump"),
        [DialogPerson.Frog] = Portrait("guide/frog"),
        [DialogPerson.HellDog] = Portrait("guide/hound"),
        [DialogPerson.HeroAlt] = Portrait("adepts/level-12"),
    };

    public DialogTutorial() => this.Sized(1000, 300).At(Anchor.Bottom, y: 180).Add(
        new Button().Named("Continue").Stretched().OnClick(ContinueDialog).Add(
            new Picture("guide/bubble").Stretched().Tappable(),
            sayText.Stretched(56, 48, 140, 40),
            currency.At(Anchor.TopRight, -32, -36).Hidden(),
            arrow.At(Anchor.BottomRight, ArrowX, ArrowY)).AddEach(portraits.Values));

    private static Node Portrait(string art) => Kit.Icon(art, 300).CenteredAt(Anchor.TopLeft, 190, 116).Hidden().Node;
}
