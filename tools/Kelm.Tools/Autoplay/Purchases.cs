using System.Numerics;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Screens.Voyages;

namespace Kelm.Tools.Autoplay;

/// <summary>
/// What a player would buy next on an island: a token while the board has room for one, the storage's next level, and
/// the next island once the caves are done. Caves cost nothing. The bot and the reading of saved games share it.
/// </summary>
public static class Purchases
{
    /// <summary>The storage gets one coin for every so many that go on tokens.</summary>
    public const int TokenCoinsPerStorageCoin = 4;

    public static bool AreCavesDone(KelmPlayer player, Building island) =>
        island.CurrentCavesDestroy >= island.CountCavesToComplete && Voyage.NextIslandOf(player) is not null;

    public static QuestEntity? OpenQuest(Building island, QuestType type) =>
        island.GetUsedQuests().FirstOrDefault(quest => quest.QuestType == type && !quest.IsValueEqualGoal);

    /// <summary>
    /// Whether the storage's next level comes before a token: when the board has no room for a token, when all its
    /// levels, this one with them, cost at most a quarter of what went on tokens, when a quest asks for it and it costs
    /// no more than a token, or when the purse holds <see cref="PacingGauge.PileFactor"/> times its price, which tokens
    /// alone would be slow to spend.
    /// </summary>
    public static bool IsStorageDue(Building island, Spending spent, BigInteger purse)
    {
        if (!island.AdeptMergeWorker.IsCanBuySlot().IsEnoughPlace)
            return true;

        var price = island.GetPriceUpgradeStorage(island.LevelUpgrade);
        var isAsked = (OpenQuest(island, QuestType.StorageUpgrade) ?? OpenQuest(island, QuestType.StorageLevel)) is not null;
        var isWorthIt = (spent.Storage + price) * TokenCoinsPerStorageCoin <= spent.Tokens;
        return isWorthIt || purse >= PacingGauge.PileFactor * price || (isAsked && price <= island.AdeptMergeWorker.PriceBuySlot());
    }

    /// <summary>The prices of the useful purchases, the one to save for first.</summary>
    public static List<BigInteger> UsefulPrices(KelmPlayer player, Building island, bool isStorageDue)
    {
        var tokens = island.AdeptMergeWorker;
        List<BigInteger> prices = [island.GetPriceUpgradeStorage(island.LevelUpgrade)];
        if (tokens.IsCanBuySlot().IsEnoughPlace)
            prices.Insert(isStorageDue ? 1 : 0, tokens.PriceBuySlot());
        if (AreCavesDone(player, island))
            prices.Insert(0, player.NextBuilding.BeyondPortal().PriceForBuild);
        return prices;
    }

    /// <summary>
    /// The gold a player could spend at once: the balance, and what one tap on the storage brings in, which is what it
    /// holds times the island's factor for a collection by hand and the runes that run.
    /// </summary>
    public static BigInteger Purse(KelmPlayer player, Building island) =>
        player.GetValue(island.SpendCurrencyType)
        + island.CurrentRevenue.FloatMultiply(player.FactorAllRunes() * island.FactorGoldAdd);
}

/// <summary>What went on an island's tokens and on its storage since arriving there.</summary>
public sealed class Spending
{
    public BigInteger Tokens { get; set; }

    public BigInteger Storage { get; set; }
}
