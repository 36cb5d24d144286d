/*
 * Builds the speaker's node tree: a stretched button that sends taps to TapContinue, the bubble
 * with the words laid over it, and the animated figure beside them. The nodes are kept in fields
 * because Say, TakeAllTaps, ChangeButtonsVisibility and DestroyNextButton fill, show or destroy
 * them later.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Speakers;

public sealed partial class Chibik
{
    private const float SizeLargeText = 42;
    private const float SizeSmallText = 36;
    /// <summary>
    /// Wider than the 570 that the label starts with. Say switches to it, along with the small
    /// type, when the text takes more than three lines at the large size.
    /// </summary>
    private const float WidthSmallText = 590;
    private const float BubbleWidth = 670;
    private const float BubbleHeight = 310;
    /// <summary>
    /// Shared by the bubble and the Words box, like the width and height, so that the text stays
    /// over the bubble.
    /// </summary>
    private const float BubbleX = 394;

    private readonly ChibikTutorialAnimation chibikTutorialAnimation = new();
    private readonly LocaleComponent textSay = new();
    private readonly Label label = Kit.Label(Theme.CardTitle with { Size = SizeLargeText });
    private readonly Picture bubble = new("guide/bubble");
    private readonly Node anywhere = Kit.Box("Anywhere");
    private readonly Node nextButton;
    private readonly Node readButton;

    public Chibik()
    {
        // A field initializer cannot read another instance field, so this has to wait for the
        // constructor.
        textAppearAnim = new(label);
        var arrow = Kit.Icon("icons/arrow", 52);
        nextButton = Kit.Medal(88).Named("Next").Add(arrow)
            .With(new ClipMachine(new Clip("Nudge", 0.9f).First().Looping().X(arrow, "-4 5 -4"))).Node;
        readButton = new CustomButton(Hue.Green, "GUIDE_READ").Named("Read").Sized(280, 96).OnClick(TapContinue).Node;

        // The Anywhere box is a child of the Continue button but far larger, 4000 by 6000 against
        // 1080 by 380. Once TakeAllTaps shows it, a tap well outside the bubble continues too.
        this.Sized(1080, 380).At(0, -120).Add(
            new Button().Named("Continue").Stretched().OnClick(TapContinue).Add(
                anywhere.Sized(4000, 6000).Hidden().Add(Kit.TapArea()),
                bubble.Named("Bubble").Sized(BubbleWidth, BubbleHeight).At(Anchor.Left, x: BubbleX).Add(
                    new Picture("guide/tail").Turned(-90).CenteredAt(Anchor.Left, -10, -20),
                    Kit.VioletCard().Sized(280, 76).CenteredAt(Anchor.TopLeft, 200, -2).Add(
                        Kit.Label(Theme.Caption).Named("Name").Sized(240, 44).At(0, 6).Translated("GUIDE_NAME")),
                    nextButton.CenteredAt(Anchor.BottomRight, -70, 6),
                    readButton.CenteredAt(Anchor.Bottom, 0, 0).Hidden()),

                // The words stand over the bubble rather than in it, so that they keep their place while it pops in.
                Kit.Box("Words").Sized(BubbleWidth, BubbleHeight).At(Anchor.Left, x: BubbleX).Add(
                    label.Named("Say").Sized(570, 236).At(0, 0).With(textSay))),
            chibikTutorialAnimation.CenteredAt(Anchor.BottomLeft, 222, 16).Scaled(0.8f));

        // It has to answer under the input lock.
        Node.SetLayerDeep(Layers.Tutorial);
    }
}
