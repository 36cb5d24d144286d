/*
 * Builds the errand as one button, moveMainBlock, whose tap slides it aside or back, with the
 * text, the portrait and the seal inside. The seal stacks two buttons in the same place: one with
 * the medal and the check mark, and over it one with the clock.
 */
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Speakers;

public sealed partial class QuestChibik
{
    private readonly Label textSayQuest = Kit.Label(Theme.CardBody).AlignedLeft();
    private readonly CustomButton questStateButton = new();
    private readonly Node completeBackEffect = Kit.Rays(Theme.Gold, 220).Node;
    private readonly Node completeEffect = Effects.Sparkle(140, 140).Node;
    private readonly Node intoEffect = Effects.Poof().Node;
    private readonly Picture notCompleteImage = Kit.Icon("icons/clock", 72);
    private readonly Picture completeImage = Kit.Icon("icons/check", 84);
    private readonly Button moveMainBlock = new();

    public QuestChibik()
    {
        // CompleteQuest raises FillAmount from 0 to 1, and this mode turns that into a clockwise
        // sweep.
        completeImage.Fill = FillMode.Clockwise;
        this.Sized(940, 190).At(Anchor.TopLeft, 16, -310).Add(
            moveMainBlock.Named("Errand").Stretched().OnClick(OnDownHide).Add(
                new Picture("guide/bubble").Stretched().Tappable(),
                textSayQuest.Stretched(180, 24, 190, 30),
                Kit.Icon("guide/portrait", 170).At(Anchor.Right, -8, 6).Add(intoEffect),
                Kit.Box("Seal").Sized(124).At(Anchor.Left, 36, 4).Add(
                    completeBackEffect,
                    questStateButton.Named("Complete").Stretched().OnClick(TapCompleteQuest)
                        .Add(Kit.Medal(124), completeImage.Tappable()),
                    new Button().Named("NotComplete").Stretched().OnClick(TapNotComplete).Add(notCompleteImage.Tappable()),
                    completeEffect)));
        // The check mark, rays and sparkle are not built hidden, so a new errand would look
        // finished without this call.
        QuestNotComplete();
    }
}
