using System.Numerics;
using Kelm.Game.Economy.Bonuses;

namespace Kelm.Tools.Autoplay;

// Getting gold and spending it.
public sealed partial class Bot
{
    private const int CollectAtPercent = 60;

    private Spending spent = new();
    private bool hasBought;

    private bool Buy()
    {
        if (AreCavesDone())
            return false;

        var storagePrice = Island.GetPriceUpgradeStorage(Island.LevelUpgrade);
        if (IsStorageDue())
        {
            if (!Island.IsCanUpgradeStorage())
                return CollectFor(storagePrice);
            if (!TryTap("ButtonUpgradeCastle"))
                return false;
            spent.Storage += storagePrice;
            return hasBought = true;
        }

        var tokenPrice = Tokens.PriceBuySlot();
        if (Tokens.IsCanBuySlot() is { IsEnoughPlace: true, IsCanBuy: false })
            return CollectFor(tokenPrice);
        if (!Tokens.IsCanBuySlot().Full || !TryTap("Summon"))
            return false;
        spent.Tokens += tokenPrice;
        return hasBought = true;
    }

    /// <summary>
    /// Empties the storage before it is three fifths full when the purse holds <see cref="PacingGauge.PileFactor"/> times
    /// the price of the purchase that the balance alone does not pay for.
    /// </summary>
    private bool CollectFor(BigInteger price) =>
        !Island.IsCapacityGet && Purse >= PacingGauge.PileFactor * price && TryTap($"{Island.LocationObjectId}/Storage");

    /// <summary>The useful purchases, the one that the bot saves for first.</summary>
    private List<BigInteger> UsefulPrices() => Purchases.UsefulPrices(Player, Island, IsStorageDue());

    private bool IsStorageDue() => UpgradesStorage && (BuysWhenItCan
        ? Island.IsCanUpgradeStorage() || !Tokens.IsCanBuySlot().IsEnoughPlace
            || Island.GetPriceUpgradeStorage(Island.LevelUpgrade) <= Tokens.PriceBuySlot()
        : Purchases.IsStorageDue(Island, spent, Purse));

    private bool CollectStorage() =>
        !Island.IsCapacityGet
        && Island.CurrentRevenue * 100 >= Island.GetMaxCapacity() * CollectAtPercent
        && TryTap($"{Island.LocationObjectId}/Storage");

    // What falls out of it is picked up by itself.
    private bool BreakBarrel() =>
        Player.GetOneEntity<BonusDropEntity>().IsBonusDropped(Island.OrderOpen - 1)
        && TryTap($"{Island.LocationObjectId}/Barrel");
}
