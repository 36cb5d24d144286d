/*
 * Builds the panel for one part of an island: description, heading with level, figures, then
 * either the placed card or an empty place, and the button to choose a card. The constructor runs
 * before the type of the part is known, so texts and icons are left blank here. WriteTexts,
 * WriteStatistics and SetStateCard fill them later.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Cards;

public sealed partial class SelectIslandObjectScreen
{
    private readonly Label description = Kit.Label(Theme.Note with { Size = 30 }).Named("Description");
    private readonly Label headStat = Kit.Label(Theme.Body).AlignedLeft();
    private readonly Label headDescription = Kit.Label(Theme.Body).AlignedLeft();
    private readonly Label levelText = Kit.Label(Theme.Body with { Color = Theme.Gold }).Named("Level").AlignedRight();
    private readonly ColumnLayout containerParams = Kit.Column(4).Named("Figures");
    /// <summary>
    /// Not big, so it shows neither where the card is nor what the next level would give.
    /// </summary>
    private readonly CardInfo cardInfo = new(isBig: false);
    private readonly Picture emptyIcon = Kit.Icon(size: 128);
    private readonly Label emptyText = Kit.Label(Theme.Note).Named("NoCardText");
    private readonly Label nameSelect;
    private readonly Node stateEmpty;
    private readonly CustomButton buttonOpenList;

    public SelectIslandObjectScreen()
    {
        // The room above the panel is left to the part of the island that it is about.
        IsHideMainUi = isHideOverScreen = true;
        // Takes turns with cardInfo: SetStateCard shows exactly one of them. The back is 288 by
        // 384, the size of a default CardSmall tile.
        stateEmpty = Kit.Well().Named("NoCard").Sized(CardInfo.Width, CardInfo.EntryHeight).Add(
            new Picture("cards/frames/common-back").Sized(CardSmall.TileWidth, 384).At(Anchor.Left, 24).Add(emptyIcon.At(0, 23)),
            emptyText.Stretched(350, 40, 40, 40)).Node;
        buttonOpenList = new CustomButton(Hue.Green, "CARDS_CHOOSE").Named("ChooseCard").Sized(520, 120).OnClick(OpenCardList);

        var frame = new PopUpFrame("", 990, 1300, CloseLast).Holding(Kit.Column(12).Stretched().Add(
            description.Sized(CardInfo.Width, 116),
            Kit.Box("Head").Sized(CardInfo.Width, 52)
                .Add(headStat.Stretched(12, 0, 300, 0), levelText.Sized(280, 52).At(Anchor.Right, -12)),
            containerParams,
            headDescription.Sized(CardInfo.Width - 24, 52),
            stateEmpty,
            cardInfo.Hidden(),
            buttonOpenList));
        frame.Dim.Alpha = 0.15f;
        frame.Panel.CenteredAt(Anchor.Bottom, y: 680);
        // The frame is made with an empty title, and its label is kept so that WriteTexts can name
        // the part.
        nameSelect = frame.Title;
        this.Add(frame);
    }
}
