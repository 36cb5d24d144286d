/*
 * Checks that the timed events can start, pay out and collect their prizes. It relies on links
 * that the earlier rules found sound, as DefinitionCheck runs it only after those passed. Check
 * first tests dates and offers for all events, then the bag chests and the contents of the single
 * events. Last it gathers the prize ids of the four events that have a bag and hands them to
 * CheckBagPrizes, which looks for sharing between events and chests.
 */
using System.Globalization;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Checks;

/// <summary>The rules for the timed events and the thimble game.</summary>
internal static class EventRules
{
    /// <summary>
    /// Has to lie within the jump event's random range, which is tested below; change it together
    /// with whatever moves the opening spins.
    /// </summary>
    private const int OpeningSpin = 2;

    public static void Check(CheckContext context)
    {
        var data = context.Data;
        var (jump, castle, dig, battle) =
            (data.JumpEventData, data.CastleEventData, data.ArtifactEventData, data.BattleEventData);
        foreach (var timed in new IGameEvent[] { jump, castle, dig, battle, data.InventorTowerData, data.FortuneData })
        {
            context.Require(DateTime.TryParse(timed.RunDate, CultureInfo.InvariantCulture, out _), timed, "runDate is no date");
            // An event without an offer must say so with OfferType.none; any other type has to
            // match an existing offer.
            var hasOffer = data.Offers.Exists(offer => offer.TypeOffer == timed.OfferType);
            context.Require(hasOffer || timed.OfferType == OfferType.none, timed, $"no offer has the type {timed.OfferType}");
        }

        CheckBag(context, jump, jump.EmptyChestId);
        CheckBag(context, castle, castle.EmptyChestId);
        CheckBag(context, dig, dig.EmptyChest);
        CheckBag(context, battle, battle.EmptyChest);

        context.Require(jump.Points.Count > 0, jump, "has no points");
        context.Require(jump.MinRandomValue <= jump.MaxRandomValue, jump, "minRandomValue is above maxRandomValue");
        context.Require(
            jump.MinRandomValue <= OpeningSpin && OpeningSpin <= jump.MaxRandomValue,
            jump,
            $"the barrel must be able to show {OpeningSpin}, which the opening spins always move");
        // The last point is let off, so a list of one point passes without any prize.
        context.Require(
            jump.Points.SkipLast(1).All(point => point.RewardId > 0 || point.ChestId > 0),
            jump,
            "every point but the last must name a reward or a chest");
        // With a maxRandomValue of 6, a countJumpToNext of 5 is accepted and 4 is reported. The
        // last point is held to this too.
        context.Require(
            jump.Points.All(point => point.CountJumpToNext >= jump.MaxRandomValue - 1),
            jump,
            "a countJumpToNext is below maxRandomValue less one, so that one spin could pass two prizes");
        context.Require(castle.Stages.Count > 0, castle, "has no stages");
        context.Require(dig.Stages.Count > 0, dig, "has no stages");
        context.Require(battle.RewardsItem.Count > 0, battle, "has no prizes");
        context.Require(data.Nicks.Length > 0, battle, "there are no nicks for its opponents");
        context.Require(context.Assets.Nicks.TrueForAll(nick => nick.Trim().Length > 0), battle, "a nick is blank");
        context.Require(data.InventorTowerData.UpgradesTower.Count > 0, data.InventorTowerData, "has no levels");
        var tower = data.InventorTowerData;
        context.Require(tower.StartPrice == 0, tower, "the tower is free to play: startPrice must be 0");
        context.Require(data.FortuneData.Rewards.Sum(prize => prize.Weight) > 0, data.FortuneData, "has no prize");

        // Sets drop repeats, so an event may give the same prize more than once. Jump points may
        // name a chest instead of a reward, so their ids of 0 are filtered out.
        CheckBagPrizes(context, new()
        {
            [jump] = [.. jump.Points.Select(point => point.RewardId).Where(id => id > 0)],
            [castle] = [.. castle.Stages.SelectMany(stage => stage.Barrels()).Select(barrel => barrel.RewardId)],
            [dig] = [.. dig.Stages.SelectMany(stage => stage.Rewards.Concat(stage.RewardsMedallion))],
            [battle] = [.. battle.RewardsItem.Append(battle.LoseReward)],
        });

        foreach (var enemy in new[] { battle.LowEnemy, battle.NormalEnemy, battle.HardEnemy })
        {
            // With a countHitForWin of 3, an enemy that lists two hits is reported.
            context.Require(enemy.Hits.Count >= battle.CountHitForWin, battle, "an enemy has fewer hits than countHitForWin");
            context.Require(enemy.Hits.TrueForAll(hit => hit.MinTime <= hit.MaxTime), battle, "a minTime is above its maxTime");
        }
    }

    // Amounts summed in a bag live on the reward record itself, so a record that a bag collects belongs to that bag alone.
    private static void CheckBagPrizes(CheckContext context, Dictionary<IGameEvent, HashSet<int>> prizesOf)
    {
        var inChests = context.All<ChestData>().SelectMany(chest => chest.Rewards).ToHashSet();
        foreach (var (timed, prizes) in prizesOf)
        {
            // The event's own prizes are left out of the comparison. If the jump and dig events
            // both list reward 70, it is reported twice, once against each event.
            var others = prizesOf.Where(other => other.Key != timed).SelectMany(other => other.Value).ToHashSet();
            foreach (var prize in prizes)
            {
                var isOwn = !inChests.Contains(prize) && !others.Contains(prize);
                context.Require(isOwn, timed, $"its prize {prize} is used elsewhere too");
                var isCard = context.Find<CardRewardData>(prize) is not null;
                context.Require(!isCard, timed, $"its prize {prize} is a card, which its bag cannot hold");
            }
        }
    }

    /// <summary>
    /// Find gives null for an unknown id and for a record of another kind, so both fail the pattern
    /// just as a chest with listed rewards does.
    /// </summary>
    private static void CheckBag(CheckContext context, IGameEvent timed, int chestId) => context.Require(
        context.Find<ChestData>(chestId) is { IsSaveRewards: true, Rewards: [] },
        timed,
        "its chest collects what is won, so it must be saving and list no rewards");
}
