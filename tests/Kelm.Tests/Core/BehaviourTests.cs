/*
 * Drives small behaviours on the test stage by spawning them and stepping frames, since their
 * effect is checked only after a step.
 */
using Kelm.Game.Core.Behaviours;

namespace Kelm.Tests.Core;

public sealed class BehaviourTests : StageTest
{
    [Fact]
    public void A_timed_object_goes_in_the_first_frame_after_its_lifetime()
    {
        var node = Stage.Root.Spawn(new DestroyObject(2)).Node;
        Stage.Step(500);
        Stage.Step(2000);
        Assert.True(node.IsAlive);

        // The node outlives the long step before; the next one removes it, however short it is.
        Stage.Step(1);
        Assert.False(node.IsAlive);
    }

    [Fact]
    public void A_watcher_faces_its_target_under_a_turned_parent()
    {
        var target = Stage.Root.Spawn(new Node { Position = new(0, 3) });
        var watcher = Stage.Root.Spawn(new Node { Rotation = 30 }).Spawn(new LookAtTarget { Target = target });

        Step();

        // The target lies straight up, at 90 degrees, so under a parent turned by 30 the local
        // angle must be 60.
        Assert.Equal(90, watcher.Node.WorldRotation, precision: 2);
    }

    [Fact]
    public void A_second_singleton_destroys_itself()
    {
        var (first, second) = (Stage.Root.Spawn(new Lone()), Stage.Root.Spawn(new Lone()));

        Step();

        Assert.Equal((first, false), (Lone.Get, second.IsAlive));
    }

    private sealed class Lone : SceneSingleton<Lone>;
}
