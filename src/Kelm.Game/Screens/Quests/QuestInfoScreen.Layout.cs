/*
 * Lays out the quest window: a card with icon, description and progress bar, a well for the
 * rewards, and the buttons below. It also sets up the pages by which the window shows itself and
 * plays its closing.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Quests;

public sealed partial class QuestInfoScreen
{
    private readonly Node placeIcon = Kit.Box("PlaceIcon").CenteredAt(Anchor.Left, 146, 6);
    private readonly Label nameQuestText = Kit.Label(Theme.CardBody).Named("Description").AlignedLeft();
    private readonly FillBar fill = Kit.Bar();
    private readonly Node rewardsContainer = Kit.Row(20).Stretched().Node;
    /// <summary>
    /// Shares one spot with okButton, because ShowProgress activates just one of them: this one
    /// when the goal is met, the other until then.
    /// </summary>
    private readonly CustomButton getButton = new(Hue.Green, "QUEST_CLAIM");
    private readonly CustomButton okButton = new(Hue.Blue, "QUEST_OK");
    private readonly PopUpFrame frame;

    public QuestInfoScreen()
    {
        this.Add(frame = new PopUpFrame("", 920, 950, CloseInfo).Holding(
            Kit.Card().Across(Anchor.Top, 310).Add(
                Kit.CardWell().Sized(244, 252).CenteredAt(Anchor.Left, 146, 6),
                placeIcon,
                nameQuestText.Stretched(292, 24, 24, 104),
                fill.Sized(514, 56).At(Anchor.BottomRight, -28, 36)),
            Kit.Label(Theme.Heading).Translated("QUEST_REWARDS").Across(Anchor.Top, 64, y: -330),
            Kit.Well().Across(Anchor.Top, 230, y: -404).Add(rewardsContainer),
            getButton.Named("QuestGet").Sized(460, 128).At(Anchor.Bottom, y: 8).OnClick(GetReward).With(new BlinkButton()),
            okButton.Named("QuestOk").Sized(460, 128).At(Anchor.Bottom, y: 8).OnClick(CloseInfo)));

        // CloseLast steps back from the main page to the closing page, which fades and shrinks the
        // frame. CloseInfo closes the screen after the same CloseSeconds, so a longer page
        // animation would be cut off.
        AddPage(PageId.QuestInfoMain).BackTo(PageId.QuestInfoClose, isCloseAllPages: false);
        AddPage(PageId.QuestInfoClose).Fades(frame, 1, 0, CloseSeconds).Scales(frame.Panel, 1, 0.85f, CloseSeconds);
    }
}
