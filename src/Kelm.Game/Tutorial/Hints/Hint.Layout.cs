/*
 * Builds a hint's controls once and lets their alignment change later. The constructor stacks a
 * header and a text in a bubble that grows with them, then adds two tails, an arrow icon and a
 * speaker with its own bubble and button; the hint, both its tails and the speaker begin hidden.
 * Arrange switches between centred and left-aligned text and can be called repeatedly.
 */
using Kelm.Game.Tutorial.Speakers;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Hints;

public sealed partial class Hint
{
    private const float OffsetTop = 30;
    private const float Padding = 48;
    private const float RightPaddingForArrow = 110;
    private const float TopArrowY = 10;
    private const float BottomArrowY = -2;

    private readonly Group canvasGroup = new();
    private readonly ColumnLayout layoutGroup = new() { Spacing = 6, ControlsWidth = true, ExpandsWidth = true };
    private readonly Picture mainImage = new("guide/bubble");
    private readonly Label textHeader = Kit.Label(Theme.CardTitle);
    private readonly Label textHint = Kit.Label(Theme.CardBody);
    private readonly Label textChibik = Kit.Label(Theme.CardTitle);
    /// <summary>
    /// One tail picture serves three places: as drawn at the bottom, turned 180 at the top, and
    /// turned -90 beside the speaker's bubble.
    /// </summary>
    private readonly Node topArrow = new Picture("guide/tail").Named("TopArrow").Turned(180).Node;
    private readonly Node bottomArrow = new Picture("guide/tail").Named("BottomArrow").Node;
    private readonly Node toMoveArrow = Kit.Icon("icons/arrow", 60).Node;
    private readonly ChibikTutorialAnimation guide = new();
    private readonly Node chibik = Kit.Box("Speaker");
    private readonly Node goToPlaceButton;

    public Hint()
    {
        // Made here because a field initializer cannot refer to the instance method GoToSome.
        goToPlaceButton = new CustomButton(Hue.Green, "HINT_GO").Named("GoToPlace").Sized(300, 96).OnClick(GoToSome).Node;
        this.Sized(600, 140).With(canvasGroup, layoutGroup).FitHeight().Hidden().Add(
            mainImage.Stretched().Tappable(),
            topArrow.Floating().CenteredAt(Anchor.Top).Hidden(),
            bottomArrow.Floating().CenteredAt(Anchor.Bottom).Hidden(),
            textHeader.Named("Header").FitHeight(),
            textHint.Named("Text").FitHeight(),
            toMoveArrow.Floating().At(Anchor.Right, -36, 4),
            chibik.Floating().Sized(1080, 380).Hidden().Add(
                new Picture("guide/bubble").Named("Bubble").Sized(670, 310).At(Anchor.Left, x: 394).Tappable().Add(
                    new Picture("guide/tail").Turned(-90).CenteredAt(Anchor.Left, -10, -20),
                    textChibik.Stretched(48, 32, 48, 56),
                    goToPlaceButton.CenteredAt(Anchor.Bottom)),
                guide.CenteredAt(Anchor.BottomLeft, 222, 16).Scaled(0.8f)));
    }

    private void Arrange(bool isCentered, float rightPadding)
    {
        // At the width of 600, a right padding of 48 leaves 504 for the text, and 110 leaves 442.
        layoutGroup.Padding = new(Padding, 38, rightPadding, 48);
        layoutGroup.Align = isCentered ? Anchor.Top : Anchor.TopLeft;
        // The column sets the labels' width, so their lines need aligning as well.
        var align = isCentered ? TextAlign.Center : TextAlign.Left;
        textHeader.Style = textHeader.Style with { Align = align };
        textHint.Style = textHint.Style with { Align = align };
    }
}
