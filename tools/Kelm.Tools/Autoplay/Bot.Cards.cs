/*
 * Lets the bot open earned packs, place the strongest card of each kind and buy upgrades.
 * `ManageCards` picks one such action a call, in that order, and `PressInCollection` carries it
 * out on screen.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Autoplay;

// The books that scrolls have earned, and the best card of each kind on the island.
public sealed partial class Bot
{
    private const int MostScrollSteps = 30;

    /// <summary>
    /// Adds up how far each parameter lies from 100 in either direction: 120 and 90 give 20 + 10 =
    /// 30.
    /// </summary>
    private static float Strength(CardBuildingEntity card) =>
        card.GetUsedUpgradeParam<UpgradeCardParam>().Sum(param => Math.Abs((float)card.GetUpgradeValue(param) - 100));

    private bool ManageCards()
    {
        if (!UsesCards)
            return false;

        if (Player.GetList<PackCard>().FindIndex(pack => pack.IsCanOpen) is >= 0 and var book)
            return PressInCollection("AllPacks", $"AllPacksPage/pack_{book}", "OpenPack");

        var best = Player.GetList<CardBuildingEntity>()
            .Where(card => card.IsUse)
            .GroupBy(card => card.TypeCard, (_, cards) => cards.MaxBy(Strength)!)
            .ToList();
        // Upgrades wait until the best card of each kind is placed.
        if (best.Find(card => !Island.IsAddedCard(card)) is { } better)
            return PressInCollection($"card_{better.GetId()}", "PlaceCard");

        return best.Find(card => card.TypeCard != TypeCard.Cave && !card.IsReachMaxLevel && card.IsCanUpgrade()) is { } cheap
            && PressInCollection($"card_{cheap.GetId()}", "UpgradeCard");
    }

    /// <summary>Opens the collection and presses one thing after another, scrolling down to each as needed.</summary>
    private bool PressInCollection(params string[] names)
    {
        if (!TryTap("TabCard"))
            return false;

        foreach (var name in names)
        {
            game.Wait(MoveSeconds);
            // Ends when the tap succeeds or the card list is no longer on top; 30 scrolls without
            // either raise an error.
            for (var steps = 0; Screens.TopShowScreen == ScreenIdentificator.CardList && !TryTap($"CardList/{name}"); steps++)
            {
                if (steps == MostScrollSteps)
                    throw new PilotException($"{name} is not to be found in the card collection");
                game.Wheel("540,1000", -3);
                game.Wait(IdleSeconds);
            }
        }

        return true;
    }
}
