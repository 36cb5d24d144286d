/*
 * Offers the owned cards that have IsUse set and match the type in the screen's parameter.
 * InitParam has to store that parameter before InitScreen filters by it. The card of the selected
 * building goes into the big sheet at the top and the others become entries below; an update
 * raised by any of them closes the screen.
 */
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Screens.Cards;

/// <summary>The player's cards of one type, to choose the one for the selected island.</summary>
[Screen(ScreenIdentificator.AddCard)]
public sealed class AddCardScreen : BaseScreen
{
    private const float RoomForActiveCard = 1450;

    private readonly ColumnLayout cardContainer = Kit.Column();
    private readonly CardInfo activeCardInfo = new(isBig: true);
    private IslandObjectScreenParam? screenParam;

    public AddCardScreen()
    {
        cardContainer.Add(activeCardInfo.Floating().At(Anchor.Top).Hidden());
        var list = Kit.Scroll(cardContainer).WithBar().Stretched(-22, 0, -22, -16);
        this.Add(new PopUpFrame("CARDS_CHOOSE", 1010, 1760, CloseLast).Holding(list));
    }

    /// <summary>
    /// A parameter of another type becomes null here; then no card that has a type matches, and the
    /// list stays empty.
    /// </summary>
    public override void InitParam(IScreenParam? param) => screenParam = param as IslandObjectScreenParam;

    public void UpdateCard() => root.Close(this);

    protected override void InitScreen()
    {
        var owned = player.GetList<CardBuildingEntity>().Where(card => card.IsUse && card.TypeCard == screenParam?.TypeCard);
        foreach (var card in owned)
        {
            var isActive = card.BuildingId == player.SelectBuilding.GetId();
            var sheet = isActive ? activeCardInfo : cardContainer.Node.Spawn(new CardInfo(isBig: false));
            // The big sheet floats and takes no room in the column, so the padding keeps the
            // entries clear of it: 1450 against a sheet height of 1380 leaves 70. Without an
            // active card the entries start at the top.
            if (isActive)
                cardContainer.Padded(new Insets(0, RoomForActiveCard, 0, 0));
            sheet.Named($"choice_{card.GetId()}").Node.SetActive(true);
            sheet.Init(card);
            Listen(sheet.onUpdateCard, UpdateCard);
        }
    }
}
