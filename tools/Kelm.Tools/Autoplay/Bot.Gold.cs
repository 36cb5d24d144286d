using System.Numerics;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Bonuses;

namespace Kelm.Tools.Autoplay;

// Getting gold and spending it.
public sealed partial class Bot
{
    /// <summary>The storage gets one coin for every so many that go on tokens.</summary>
    private const int TokenCoinsPerStorageCoin = 4;

    private const int CollectAtPercent = 60;

    private BigInteger spentOnTokens;
    private BigInteger spentOnStorage;

    private bool Buy()
    {
        if (AreCavesDone())
            return false;

        var storagePrice = Island.GetPriceUpgradeStorage(Island.LevelUpgrade);
        if (IsStorageDue(storagePrice))
            return Island.IsCanUpgradeStorage() && Pay("ButtonUpgradeCastle", storagePrice, ref spentOnStorage);
        return Tokens.IsCanBuySlot().Full && Pay("Summon", Tokens.PriceBuySlot(), ref spentOnTokens);
    }

    /// <summary>
    /// The useful purchases: a token while the board has room for one, the storage's next level, and the next island once
    /// the caves are done. Caves cost nothing. The first is what the bot saves for.
    /// </summary>
    private List<BigInteger> UsefulPrices()
    {
        var storagePrice = Island.GetPriceUpgradeStorage(Island.LevelUpgrade);
        List<BigInteger> prices = [storagePrice];
        if (Tokens.IsCanBuySlot().IsEnoughPlace)
            prices.Insert(IsStorageDue(storagePrice) ? 1 : 0, Tokens.PriceBuySlot());
        if (AreCavesDone())
            prices.Insert(0, Player.NextBuilding.BeyondPortal().PriceForBuild);
        return prices;
    }

    private bool IsStorageDue(BigInteger price)
    {
        var tokenPrice = Tokens.PriceBuySlot();
        var isAsked = (OpenQuest(QuestType.StorageUpgrade) ?? OpenQuest(QuestType.StorageLevel)) is not null;
        var isWorthIt = (spentOnStorage + price) * TokenCoinsPerStorageCoin <= spentOnTokens;
        return UpgradesStorage && (isWorthIt || (isAsked && price <= tokenPrice));
    }

    private bool Pay(string button, BigInteger price, ref BigInteger spent)
    {
        if (!TryTap(button))
            return false;

        spent += price;
        return true;
    }

    private bool CollectStorage() =>
        !Island.IsCapacityGet
        && Island.CurrentRevenue * 100 >= Island.GetMaxCapacity() * CollectAtPercent
        && TryTap($"{Island.LocationObjectId}/Storage");

    // What falls out of it is picked up by itself.
    private bool BreakBarrel() =>
        Player.GetOneEntity<BonusDropEntity>().IsBonusDropped(Island.OrderOpen - 1)
        && TryTap($"{Island.LocationObjectId}/Barrel");
}
