/*
 * Plays one island's fight from patrol to victory on a WorkerIsland that is not yet built, where
 * the adepts sent before MoveToDefence are the enemies and those sent after it are the fighters.
 */
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Tests.World;

[Collection(StageCollection.Name)]
public sealed class IslandFightTests
{
    [Fact]
    public void Defenders_patrol_then_face_the_fighters_and_the_survivor_goes_to_work()
    {
        using var island = new WorkerIsland(isBuilt: false, startAdepts: 3);
        var (spawner, roads) = (island.Spawner, island.Spawner.Roads);
        AdeptView[] enemies = [island.Send(0), island.Send(0), island.Send(2)];
        island.Play(5);
        // The skin number is the level plus one: level 0 wears evil_01 and level 2 wears evil_03.
        Assert.Equal(["evil_01", "evil_01", "evil_03"], enemies.Select(enemy => enemy.Inner!.Shown.Skin));
        Assert.All([roads.Patrol1, roads.Patrol2, roads.CastlePatrol1], path => Assert.True(path.IsContainsAdept()));

        spawner.MoveToDefence();
        AdeptView[] fighters = [island.Send(3), island.Send(1)];
        spawner.MoveFightToCenterAll();
        island.Play(3);
        Assert.All(fighters, fighter => Assert.True(fighter.Node.Position.X < 0));
        Assert.All(enemies, enemy => Assert.True(enemy.Node.Position.X > 0));

        island.Building.StartBuildProcess(isFast: true);
        var isWon = false;
        spawner.WinAdepts(() => isWon = true);
        // Until returns the seconds played, and the tolerance of 0.05 leaves room for about two
        // frames of 20 ms.
        Assert.Equal(2.2, island.Until(() => isWon), 0.05);
        Assert.Equal(island.Building.Adepts, spawner.ChibcsRun.Select(figure => figure.AdeptModel));

        var cave = island.Models.Cave(0);
        // The wait ends when a worker has taken the cave; a newcomer sent after the win wears a
        // plain skin.
        island.Until(() => !cave.IsFree);
        Assert.Equal("01", island.Send().Inner!.Shown.Skin);
    }
}
