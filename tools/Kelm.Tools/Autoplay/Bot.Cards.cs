using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tools.Autoplay;

// The books that scrolls have earned, and the best card of each kind on the island.
public sealed partial class Bot
{
    private const string CardList = nameof(ScreenIdentificator.CardList);
    private const int MostScrollSteps = 30;

    private static float Strength(CardBuildingEntity card) =>
        card.GetUsedUpgradeParam<UpgradeCardParam>().Sum(param => Math.Abs((float)card.GetUpgradeValue(param) - 100));

    private bool ManageCards()
    {
        if (!UsesCards)
            return false;

        if (Player.GetList<PackCard>().FindIndex(pack => pack.IsCanOpen) is >= 0 and var book)
            return PressOnPage($"pack_{book}", "OpenPack");

        var best = Player.GetList<CardBuildingEntity>()
            .Where(card => card.IsUse)
            .GroupBy(card => card.TypeCard, (_, cards) => cards.MaxBy(Strength)!)
            .ToList();
        if (best.Find(card => !Island.IsAddedCard(card)) is { } better)
            return PressOnPage($"card_{better.GetId()}", "PlaceCard");

        return best.Find(card => card.TypeCard != TypeCard.Cave && !card.IsReachMaxLevel && card.IsCanUpgrade()) is { } cheap
            && PressOnPage($"card_{cheap.GetId()}", "UpgradeCard");
    }

    /// <summary>Opens the collection, finds an item in it, and presses a button on the item's page.</summary>
    private bool PressOnPage(string item, string button)
    {
        if (!TryTap("TabCard"))
            return false;

        game.Wait(ThinkSeconds);
        for (var steps = 0; steps < MostScrollSteps && !TryTap($"{CardList}/{item}"); steps++)
        {
            game.Wheel("540,1000", -3);
            game.Wait(IdleSeconds);
        }

        game.Wait(ThinkSeconds);
        TryTap($"{CardList}/{button}");
        return true;
    }
}
