/*
 * Checks small visual parts by spawning them on a canvas, stepping frames and reading back the
 * state they leave on their nodes. A test hands its nodes to Screen or Stage.Root and calls Step,
 * since the timed effects need frames to advance. A frame is worth 10 ms, as the expected "100
 * FPS" shows, so frame counts here read as hundredths of a second.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Particles;
using Kelm.Game.Ui.Controls.Visuals;
using Kelm.Game.Ui.Diagnostics;
using Kelm.Game.Ui.Look;
using Kelm.Game.World.Fades;
using Kelm.Tests.Engine;

namespace Kelm.Tests.Ui;

public sealed class VisualTests : CanvasTest
{
    [Fact]
    public void A_draining_bar_reports_at_its_start_and_its_end_only()
    {
        var fill = new Sprite("icons/star") { Size = new(4, 1) };
        var bar = Stage.Root.Spawn(new MainProgress(fill).Add(fill));
        var reports = 0;
        bar.onComplete.Add(() => reports++);

        // After 50 frames 0.5 of the 0.995 s has gone, so the width of 4 has shrunk to 4 * (1 -
        // 0.5 / 0.995), about 1.99. The run ends within the 60 frames that follow and brings the
        // second report.
        bar.StartProgress(0.995f);
        Step(50);
        Assert.Equal(2, fill.Size!.Value.X, 0.1f);
        Assert.Equal(1, reports);

        Step(60);
        Assert.Equal(2, reports);
    }

    [Fact]
    public void Parts_fly_apart_within_their_reach_and_come_back()
    {
        Node[] parts = [new Node().At(1, 0), new Node().At(0, 1)];
        var whole = Stage.Root.Spawn(new DestroyByParts(5, 6) { Value = 3 }.At(20, 0).AddEach(parts));
        Step(2);
        // The whole stands at x = 20, yet the lengths stay within 5 to 6, because Position is
        // relative to the parent.
        Assert.All(parts, part => Assert.InRange(part.Position.Length(), 5, 6));
        Assert.NotEqual(parts[0].Position, parts[1].Position);

        whole.Value = 0;
        Step();
        Assert.Equal([new Vector2(1, 0), new Vector2(0, 1)], parts.Select(part => part.Position));
    }

    [Fact]
    public void A_finished_effect_swaps_what_is_shown()
    {
        var (before, after) = (Screen.Spawn(new Node()), Screen.Spawn(new Node().Hidden()));
        Screen.Spawn(Effects.Poof().With(new CompleteParticle { EnableComplete = [after], DisableComplete = [before] })).Play();

        Step(5);
        Assert.Equal((true, false), (before.ActiveSelf, after.ActiveSelf));
        Step(300);
        Assert.Equal((false, true), (before.ActiveSelf, after.ActiveSelf));
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(150, true)]
    public void An_emitter_comes_back_grown_once_it_has_run_long_enough(int frames, bool isGrown)
    {
        // The saver's threshold is 1 s: 50 frames stay under it and 150 pass it. One frame after
        // the restart, Time could not have reached 1 unless the earlier run was carried over.
        var emitter = Screen.Spawn(new Emitter("effects/spark") { Rate = 10 }.With(new ParticleSaver(1)));
        Step(frames);

        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        Step();

        Assert.Equal(isGrown, emitter.Time >= 1);
    }

    [Theory]
    [InlineData(true, Masking.Outside)]
    [InlineData(false, Masking.None)]
    public void An_inverted_picture_draws_outside_its_mask_if_it_has_one(bool hasMask, Masking expected)
    {
        var picture = Solid(400, 400).With(new InvertMaskImage());
        Screen.Add((hasMask ? new SpriteMask("icons/star").Node : new Node()).Add(picture));
        Step();

        Assert.Equal(expected, picture.Masking);
    }

    [Fact]
    public void Faded_things_go_out_of_sight_and_out_of_reach_until_they_return()
    {
        var (child, group) = (new Node(), new Group());
        FadeObject[] fades = [new FadeCanvasGroup(), new FadeToDisableLayer()];
        Screen.Add(group.With(fades).Add(child));

        // Fading out comes first, and the second round starts from what it leaves. Alpha is read
        // on the group but the layer on its child, so the layer change has to reach down the tree.
        foreach (var (isIn, alpha, layer) in new[] { (false, 0f, Layers.None), (true, 1f, Layers.Default) })
        {
            Array.ForEach(fades, fade => fade.SetFade(isIn, 0.2f));
            Step(25);
            Assert.Equal((alpha, layer), (group.Alpha, child.Layer));
        }
    }

    [Fact]
    public void Development_aids_measure_reorder_shed_and_throw()
    {
        var (label, order) = (Kit.Label(Theme.Body), new SibiIndex());
        var monitor = new FpsMonitor(label);
        Screen.Add(label.With(monitor), order, new TestException(10));
        // Moving this node to the front pushes the label from index 0 to 1.
        order.Index = 0;
        Step(75);
        Assert.Equal(("100 FPS", 1, 2), (label.Text, label.Node.Index, Errors.Count));
        Errors.Clear();

        new RemoveComponentsAfterBuild(monitor).ProcessRemove();
        Step();
        Assert.Null(label.Node.Get<FpsMonitor>());
    }
}
