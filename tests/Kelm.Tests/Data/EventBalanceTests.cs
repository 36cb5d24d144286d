using Kelm.Game.Data;

namespace Kelm.Tests.Data;

public sealed class EventBalanceTests
{
    // The castle's start crowns pay for three trips down the road.
    private const int CastleTrips = 3;

    // A player places about six caves a minute, and each brings a shovel while the dig runs.
    private const int ShovelsAMinute = 6;

    private readonly DefinitionSet assets = MainGameData.Load().Assets;

    /// <summary>
    /// Gold prizes count seconds of what all the islands' teams bring in, and a player takes in about twice that and more
    /// with the storage. A run pays a few minutes, and no single prize more than about two, which is as much as a
    /// windfall can be before it lies in the purse at many times every price.
    /// </summary>
    [Fact]
    public void An_event_run_pays_a_few_minutes_of_gold_and_no_prize_more_than_about_two()
    {
        var castle = assets.CastleEventData.Stages.Select(stage => new[] { stage.Barrel1, stage.Barrel2, stage.Barrel3 }).ToList();
        var tower = assets.Buildings.Single(island => island.NameEntity == "inventor-tower").QuestParams
            .SelectMany(quest => Chest(quest.IdChest))
            .Concat(assets.InventorTowerEventData.UpgradesTower.SelectMany(level => Chest(level.ChestId)));
        var runs = new (string Event, List<int> Prizes, double Seconds)[]
        {
            Run("dig", assets.ArtifactEventData.Stages.SelectMany(stage => stage.RewardItems.Take(stage.CountTap).Concat(stage.MedallionReward))),
            Run("jump", assets.JumpEventData.Points.SelectMany(point => Prizes(point.RewardId).Concat(Chest(point.ChestId)))),
            Run("battle", assets.BattleEventData.RewardsItem),
            Run("tower", tower),

            // Each barrel holds its prize by chance, and a trip to the end opens one at every stage.
            ("castle", [.. castle.SelectMany(barrels => barrels.Select(barrel => barrel.RewardId))], CastleTrips * castle.Sum(
                barrels => barrels.Sum(barrel => barrel.Chance * Seconds(barrel.RewardId)) / barrels.Sum(barrel => barrel.Chance))),
        };

        Assert.All(runs, run =>
        {
            Assert.InRange(run.Seconds, 300, 600);
            Assert.True(run.Prizes.Max(Seconds) <= 200, $"{run.Event}: {run.Prizes.Max(Seconds)} s at once");
        });
    }

    [Fact]
    public void A_newcomer_digs_a_few_times_free_and_then_every_few_minutes_of_caves()
    {
        var dig = assets.ArtifactEventData;
        var digs = dig.Stages.Sum(stage => stage.CountTap + 1);

        Assert.InRange(dig.FirstRunShovels / dig.StartPrice, 4, 6);
        Assert.Equal(0, dig.AddForAds % dig.StartPrice);

        // Cheap digs were all done within the first hours of a two-day run, and the shovels after them piled up unused.
        Assert.InRange(dig.StartPrice / (double)(dig.AddPerBuyResource * ShovelsAMinute), 3, 6);
        Assert.True(digs * dig.StartPrice >= 90 * ShovelsAMinute * dig.AddPerBuyResource, $"{digs} digs");
    }

    private (string Event, List<int> Prizes, double Seconds) Run(string name, IEnumerable<int> rewards)
    {
        List<int> prizes = [.. rewards.SelectMany(Prizes)];
        return (name, prizes, prizes.Sum(Seconds));
    }

    private IEnumerable<int> Prizes(int reward) =>
        reward == 0 ? [] : assets.RewardPresent.SubChestRewards.Find(chest => chest.Id == reward) is { } inner ? Chest(inner.Chest) : [reward];

    private IEnumerable<int> Chest(int chest) =>
        chest == 0 ? [] : assets.Chests.Single(each => each.Id == chest).Rewards.SelectMany(Prizes);

    private double Seconds(int reward) => assets.RewardPresent.GoldTimeRewards.Find(gold => gold.Id == reward)?.TimeReward ?? 0;
}
