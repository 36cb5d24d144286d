using System.Globalization;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Checks;

/// <summary>The rules for the timed events and the thimble game.</summary>
internal static class EventRules
{
    public static void Check(CheckContext context)
    {
        var data = context.Data;
        var (jump, castle, dig, battle) =
            (data.JumpEventData, data.CastleEventData, data.ArtifactEventData, data.BattleEventData);
        foreach (var timed in new IGameEvent[] { jump, castle, dig, battle, data.InventorTowerData, data.FortuneData })
        {
            context.Require(DateTime.TryParse(timed.RunDate, CultureInfo.InvariantCulture, out _), timed, "runDate is no date");
            var hasOffer = data.Offers.Exists(offer => offer.TypeOffer == timed.OfferType);
            context.Require(hasOffer || timed.OfferType == OfferType.none, timed, $"no offer has the type {timed.OfferType}");
        }

        CheckBag(context, jump, jump.EmptyChestId);
        CheckBag(context, castle, castle.EmptyChestId);
        CheckBag(context, dig, dig.EmptyChest);
        CheckBag(context, battle, battle.EmptyChest);

        context.Require(jump.Points.Count > 0, jump, "has no points");
        context.Require(jump.MinRandomValue <= jump.MaxRandomValue, jump, "minRandomValue is above maxRandomValue");
        context.Require(castle.Stages.Count > 0, castle, "has no stages");
        context.Require(dig.Stages.Count > 0, dig, "has no stages");
        context.Require(battle.RewardsItem.Count > 0, battle, "has no prizes");
        context.Require(data.Nicks.Length > 0, battle, "there are no nicks for its opponents");
        context.Require(data.InventorTowerData.UpgradesTower.Count > 0, data.InventorTowerData, "has no levels");
        context.Require(data.FortuneData.Rewards.Sum(prize => prize.Weight) > 0, data.FortuneData, "has no prize");

        foreach (var enemy in new[] { battle.LowEnemy, battle.NormalEnemy, battle.HardEnemy })
        {
            context.Require(enemy.Hits.Count >= battle.CountHitForWin, battle, "an enemy has fewer hits than countHitForWin");
            context.Require(enemy.Hits.TrueForAll(hit => hit.MinTime <= hit.MaxTime), battle, "a minTime is above its maxTime");
        }
    }

    private static void CheckBag(CheckContext context, IGameEvent timed, int chestId) => context.Require(
        context.Find<ChestData>(chestId) is { IsSaveRewards: true, Rewards: [] },
        timed,
        "its chest collects what is won, so it must be saving and list no rewards");
}
