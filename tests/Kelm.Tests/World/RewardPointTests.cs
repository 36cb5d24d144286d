/*
 * Tests where a reward icon flies and that its callback comes exactly once, whether the icon
 * lasts, is missing or is destroyed on the way.
 */
using Kelm.Game.Data.Rewards;
using Kelm.Game.World.Islands;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Tests.World;

[Collection(StageCollection.Name)]
public sealed class RewardPointTests
{
    [Fact]
    public void An_icon_lands_on_the_cave_to_be_raised_and_otherwise_where_the_point_began()
    {
        using var island = new WorkerIsland();
        var point = island.Scene.Spawn(new PointRewardFly(TypePointReward.SlotUpgrade) { IsPump = true }.At(1, 5));
        (point.Model, point.MergeContainer) = (island.Building, island.Spawner.MergeContainer);

        // Plot 3 sends the icon to that cell, 0.2 below its centre; -1 names no cave, so it goes
        // to (1, 5). As this round comes second, it also shows that the first left no target
        // behind.
        foreach (var (plot, place) in new[] { (3, IslandPlan.Cells[3] - new Vector2(0, 0.2f)), (-1, new(1, 5)) })
        {
            var icon = Stage.Root.Spawn(new Node());
            var landings = new List<Vector2>();
            island.Models.Caves.PositionUpgradeSlot = plot;
            point.FlyHere(icon, 0.4f, () => landings.Add(icon.WorldPosition));
            island.Play(1);

            Assert.Equal([place], landings);
            // The landing place was noted in the callback, because the icon is destroyed by now.
            // The pumped point must be back at its normal scale.
            Assert.Equal((false, Vector2.One), (icon.IsAlive, point.Node.Scale));
        }
    }

    [Fact]
    public void A_reward_arrives_even_without_an_icon()
    {
        using var island = new WorkerIsland();
        var point = island.Scene.Spawn(new PointRewardFly(TypePointReward.Gold));
        var (icon, arrivals) = (Stage.Root.Spawn(new Node()), 0);

        point.FlyHere(null, 0.4f, () => arrivals++);
        // With no icon there is no flight, so the callback has come before any frame is played.
        Assert.Equal(1, arrivals);

        point.FlyHere(icon, 0.4f, () => arrivals++);
        // The icon dies before the flight has had a frame, yet the callback is still due after its
        // 0.4 s.
        icon.Destroy();
        island.Play(0.5);
        Assert.Equal(2, arrivals);
    }
}
