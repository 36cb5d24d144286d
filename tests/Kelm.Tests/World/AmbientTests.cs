/*
 * Tests moving scenery and a fading highlight on a stage that is advanced by hand in frames of 20
 * ms. Each test spawns its objects, calls Pass for the time to be played and then compares
 * positions or visibility.
 */
using Kelm.Engine.Drawing;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Objects;

namespace Kelm.Tests.World;

public sealed class AmbientTests : StageTest
{
    /// <summary>
    /// The targets give a level, a slanting and a vertical flight and one of no length, which must
    /// still report a single landing.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(-20, 3)]
    [InlineData(0, 6)]
    [InlineData(0, 0)]
    public void An_arc_flight_lands_once_on_its_target(float x, float y)
    {
        var flier = Stage.Root.Spawn(new ParabolicFly { IsRotate = true });
        var landings = new List<Vector2>();
        flier.onComplete.Add(() => landings.Add(flier.Node.WorldPosition));

        flier.FlyTo(new(x, y));
        Pass(0.6f);

        Assert.Equal([new(x, y)], landings);
        Assert.False(flier.IsAlive);
    }

    [Fact]
    public void An_island_falls_into_step_with_one_that_starts_later()
    {
        var leader = Stage.Root.Spawn(new IslandFly(1, 2) { IsRunOnStart = false });
        var follower = Stage.Root.Spawn(new IslandFly(1, 2) { CopyStartPosition = leader });
        Pass(0.7f);

        // The follower has already had 0.7 s on the stage, so equal heights afterwards cannot come
        // from a common start.
        leader.RunFly();
        Pass(0.5f);

        Assert.Equal(1, leader.Node.Position.Y, 0.05f);
        Assert.Equal(leader.Node.Position.Y, follower.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_highlight_withdrawn_while_it_fades_in_ends_hidden()
    {
        var icon = new Sprite().Hidden();
        var target = Stage.Root.Spawn(new SelectLocationObjectHighlight { SelectedIcon = icon }.Add(icon));

        target.SetHighlight(true);
        target.SetHighlight(false);
        Pass(0.1f);
        // Both calls came before any frame, yet the icon is up at 0.1 s: the withdrawal lets the
        // fade in play out first.
        Assert.Equal((true, 1), (icon.Node.ActiveSelf, MathF.Round(icon.Alpha)));

        Pass(0.2f);
        Assert.False(icon.Node.ActiveSelf);
    }

    private static void Pass(float seconds)
    {
        // Rounding makes 0.6 s exactly 30 frames; a float product a hair above 30 would run one
        // more.
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++)
            Stage.Step(20);
    }
}
