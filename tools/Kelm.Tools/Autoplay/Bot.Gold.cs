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

        var (tokenPrice, storagePrice) = (Tokens.PriceBuySlot(), Island.GetPriceUpgradeStorage(Island.LevelUpgrade));
        if (IsStorageDue(storagePrice, tokenPrice))
            return Island.IsCanUpgradeStorage() && Pay("ButtonUpgradeCastle", storagePrice, ref spentOnStorage);
        return Tokens.IsCanBuySlot().Full && Pay("Summon", tokenPrice, ref spentOnTokens);
    }

    private bool IsStorageDue(BigInteger price, BigInteger tokenPrice)
    {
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
