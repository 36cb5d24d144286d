/*
 * Tests keyed curves, clip machines, skeletal rigs and particle effects by spawning them on the
 * stage and stepping it frame by frame. Listeners collect the names of events and finished clips
 * in a list, so their order can be checked as well as the final pose. Step counts are set against
 * clip lengths, to stop shortly before or after a clip's end. Two tests also bound the work done
 * in a frame, by its allocations and by the number of events raised.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;
using Kelm.Engine.Particles;
using SkiaSharp;

namespace Kelm.Tests.Engine;

public sealed class AnimationTests : StageTest
{
    /// <summary>
    /// Keys without a time are spread evenly between their pinned neighbours over the 2 seconds. In
    /// the second row 4 is pinned at 0.4, so 8 falls at 1.2 and the last 0 at 2. In the Hold rows
    /// the value stays 0 until 1, then runs linearly from 5 to 7, giving 6 at 1.5.
    /// </summary>
    [Theory]
    [InlineData("Linear 0 10 0", 0.5f, 5)]
    [InlineData("Linear 0 0.4:4 8 0", 1.2f, 8)]
    [InlineData("Hold 0 1:5 Linear 7", 0.99f, 0)]
    [InlineData("Hold 0 1:5 Linear 7", 1.5f, 6)]
    [InlineData("3", 1, 3)]
    public void Keys_spread_between_pinned_times(string text, float time, float value) =>
        Assert.Equal(value, new Keys(text, seconds: 2).At(time), 0.001f);

    [Fact]
    public void A_trigger_set_off_stage_is_kept_and_its_clip_reports_events_then_moves_on()
    {
        var node = new Node().At(100, 0);
        var heard = new List<string>();
        var machine = node.Attach(new ClipMachine(
            new Clip("Idle", 1).First().Looping(),
            new Clip("Slide", 0.2f).X(node, "0 50").Event(0, "begin").Event(0.2f, "end").Then("Idle")));
        machine.onEvent.Add(heard.Add);
        machine.onComplete.Add(heard.Add);

        // The node is not on the stage yet, so the machine has to remember this trigger and act on
        // it once spawned.
        machine.Fire("Slide");
        Stage.Root.Spawn(node);
        Step(30);

        Assert.Equal(["begin", "end", "Slide"], heard);
        Assert.Equal("Idle", machine.Current);
        // The clip's keys are offsets from where the node stood, 100 + 50, and the result stays
        // after the machine has gone back to Idle.
        Assert.Equal(150, node.Position.X, 0.01f);
    }

    [Fact]
    public void Flags_dials_and_waiting_triggers_steer_a_cloned_machine_and_its_own_nodes()
    {
        var source = new Node();
        source.Attach(new ClipMachine(
            new Clip("Pump", 1).While("IsPump").Looping().Scale(source, "1 2 1"),
            new Clip("Open", 0.1f),
            new Clip("Build", 2).On("Go", from: "Open").ScrubbedBy("Share").Turn(source, "Linear 0 80")));
        var node = Stage.Root.Spawn(source.Clone());
        var machine = node.Get<ClipMachine>()!;

        machine.SetFlag("IsPump", true);
        Step(50);
        // Halfway through the looping clip the clone is at the peak of 1 2 1. The source still has
        // scale 1, so the cloned clips drive the cloned nodes.
        Assert.Equal((2, 1), (MathF.Round(node.Scale.X), source.Scale.X));
        machine.SetFlag("IsPump", false);
        // No step is taken in between: clearing the flag must restore the scale at once.
        Assert.Equal(Vector2.One, node.Scale);

        machine.Fire("Open");
        // Go is accepted only from Open, which is still playing, so the trigger waits until that
        // clip is over.
        machine.Fire("Go");
        Assert.Equal("Open", machine.Current);
        Step(20);
        machine.Scrub("Share", 0.25f);
        Step(20);
        // The dial sets the clip's position instead of time: a quarter of the way from 0 to 80 is
        // 20, however many frames pass.
        Assert.Equal(20, node.Rotation, 0.01f);
    }

    [Fact]
    public void A_clip_that_hides_its_own_node_starts_over_when_shown_again_halfway()
    {
        var node = Stage.Root.Spawn(new Node());
        node.Attach(new ClipMachine(new Clip("Flash", 0.2f).First().Active(node, "1 0")));
        Step(10);

        node.SetActive(false);
        node.SetActive(true);
        // Had the clip resumed halfway, 10 + 15 steps would have passed its end and hidden the
        // node. Still being visible shows that it began again from zero.
        Step(15);
        Assert.True(node.ActiveSelf);
        Step(10);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void A_rig_is_drawn_in_its_pose_and_moving_things_allocate_nothing()
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        var rig = Stage.Root.Spawn(new Rig("adepts/front", "walk"));
        rig.With(new ClipMachine(new Clip("Sway", 1).First().Looping().Turn(rig, "0 1 0")));
        rig.Add(new Emitter("effects/spark") { Rate = 9, Size = 1 });
        // Every call draws a fresh frame, so a change of pose or flip is seen without stepping the
        // stage.
        bool IsSackSeen(bool onTheRight)
        {
            renderer.Draw(canvas, new(0, 0, 270, 480));
            return bitmap.GetPixel(135 + (onTheRight ? 15 : -15), 230).Red > 100;
        }

        Assert.False(IsSackSeen(onTheRight: false));
        rig.Play("carry", track: 1);
        Assert.True(IsSackSeen(onTheRight: false));
        rig.FlipX = true;
        Assert.Equal((false, true), (IsSackSeen(onTheRight: false), IsSackSeen(onTheRight: true)));

        // The first 200 steps let buffers and pools reach their full size, so that the second 200
        // can be held to zero allocations.
        Step(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(200);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_looping_clip_at_a_wild_speed_does_not_hang_the_frame()
    {
        var rig = Stage.Root.Spawn(new Rig("adepts/front", "hit") { Speed = int.MaxValue });
        var strikes = 0;
        // A single step at this speed spans a vast number of laps, so the events it raises must be
        // capped: at least one, at most 1000.
        rig.onEvent.Add(_ => Assert.InRange(++strikes, 1, 1000));

        Step(1);

        Assert.NotEqual(0, strikes);
    }

    [Fact]
    public void A_rig_that_is_never_drawn_strikes_once_a_lap_however_long_the_frames()
    {
        var rig = Stage.Root.Spawn(new Rig("adepts/front", "hit") { Speed = 2 });
        var heard = new List<string>();
        rig.onEvent.Add(heard.Add);

        // One and a half lengths at double speed are three laps. The extra 10 milliseconds carry
        // the clip past the end of the third.
        Stage.Step((int)(rig.LengthOf("hit") * 1500) + 10);
        Assert.Equal(["hit", "hit", "hit"], heard);

        // Added only now, so that the laps of the looping clip above are not mixed into the list.
        rig.onComplete.Add(heard.Add);
        rig.Play("lut", then: "idle");
        Step(40);
        Assert.Equal(("lut", "idle"), (heard[^1], rig.Current));
    }

    [Fact]
    public void Every_rig_of_the_content_loads()
    {
        var folder = ContentFolder.PathOf("art");
        // A rig's id is its path below the art folder without the extension, so a newly added file
        // is covered without touching this test.
        foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories))
            Assert.NotEmpty(new Rig(Path.ChangeExtension(Path.GetRelativePath(folder, file), null)).Skin);
        Assert.Contains("nowhere.json", Assert.Throws<ContentException>(() => new Rig("nowhere")).Message);
    }

    [Fact]
    public void An_effect_switches_itself_off_after_its_last_particle_and_can_play_again()
    {
        var effect = Stage.Root.Spawn(new Effect(
            new("effects/spark") { Burst = 3, Life = 0.1f },
            new("effects/spark") { Rate = 10, Life = (0.1f, 0.2f) }));

        for (var round = 0; round < 2; round++)
        {
            Step(100);
            // Stop lets living particles finish: with lives of up to 0.2 seconds the node is still
            // active after 15 steps and off after 25.
            effect.Stop();
            Step(15);
            Assert.True(effect.Node.ActiveSelf);
            Step(10);
            Assert.False(effect.Node.ActiveSelf);
            effect.Play();
        }
    }
}
