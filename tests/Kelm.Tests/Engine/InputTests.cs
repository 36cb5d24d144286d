/*
 * Checks which object lies under a point and what buttons make of a finger's path. Touches queues
 * the reported events and each Step lets the stage see them, so tests step between actions unless
 * the queue itself is being tested. Clicks are gathered in heard through buttons made by Listened,
 * and a click that should not happen shows as a missing entry or an unchanged count.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Engine.Widgets;

namespace Kelm.Tests.Engine;

public sealed class InputTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void The_front_graphic_is_hit_before_any_collider()
    {
        var ground = Stage.Root.Spawn(new BoxCollider(20, 20).AtDepth(-50));
        var raised = Solid(50, 50).At(80, 0);
        Picture back = Solid(400, 400), front = Solid(200, 200), clipped = Solid(100, 300);
        // The last pictures are decoys that must not catch the touch: one does not block input,
        // one is scaled to nothing and one sits in a group that lets touches through.
        Screen.Add(
            new Canvas { SortingLayer = SortingLayer.OverUI }.Add(raised),
            back,
            front,
            new Picture(Color.White).Stretched(),
            Solid(900, 900).Scaled(0),
            new Group { BlocksInput = false }.Add(Solid(900, 900)),
            new RectMask().Sized(100).At(-300, 0).Add(clipped));
        Step();

        (float X, float Y, Component? Hit)[] cases =
            [(0, 0, front), (80, 0, raised), (150, 0, back), (-300, 0, clipped), (-300, 100, ground), (600, 0, null)];
        // At (-300, 100) the picture is cut off by its mask, which reaches only 50 up, so the
        // collider behind is hit. At 600 the point is off the screen and nothing is.
        Assert.All(cases, c => Assert.Same(c.Hit?.Node, HitTest.At(Point(c.X, c.Y))));
    }

    [Fact]
    public void Overlap_keeps_the_nearest_colliders_in_order()
    {
        Collider far = new BoxCollider(4, 4).AtDepth(5), near = new CircleCollider(1).AtDepth(-1), middle = new BoxCollider(4, 4);
        Stage.Root.Add(far, near, middle);
        var found = new Collider[2];

        Assert.Equal(2, HitTest.Overlap(new(0.5f, 0), found));
        // Three colliders lie under the point but the array holds two, so the farthest is dropped.
        // A lower depth is nearer.
        Assert.Equal([near, middle], found);
        // This point is about 1.27 from the centre, outside the circle of radius 1 but inside both
        // boxes.
        HitTest.Overlap(new(0.9f, 0.9f), found);
        Assert.Equal([middle, far], found);
    }

    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it_while_usable()
    {
        var button = Screen.Spawn(Listened("click"));
        Tap(0, 0);
        Drag(0, 0, 40, 0);
        Assert.Equal(2, heard.Count);

        // The button reaches 50 each way: the first drag ends outside it and the second starts
        // outside, so neither clicks.
        Drag(0, 0, 300, 0);
        Drag(300, 0, 0, 0);
        Touches.Press(0, Point(0, 0));
        // Cancels the press, which has to return the button to normal without a click.
        Touches.ReleaseAll();
        Step(2);
        Assert.Equal(ControlState.Normal, button.State);
        button.Interactable = false;
        Tap(0, 0);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_lock_leaves_only_its_own_layer_and_the_system_layer()
    {
        Button lit = Listened("lit").At(200, 0), system = Listened("system").At(400, 0);
        lit.Node.SetLayerDeep(Layers.Tutorial);
        system.Node.SetLayerDeep(Layers.System);
        Screen.Add(Listened("locked"), lit, system);
        Stage.Root.Add(new BoxCollider(20, 20));

        Touches.Press(0, Point(0, 0));
        Step();
        // The lock is set while the finger is already down on the locked button, so its release
        // must not click either.
        HitTest.ColliderMask = HitTest.InterfaceMask = Layers.Tutorial;
        Touches.Release(0, Point(0, 0));
        Step();
        Tap(0, 0);
        Tap(200, 0);
        Tap(400, 0);

        Assert.Equal(["lit", "system"], heard);
        Assert.Null(HitTest.At(Point(0, 0)));
    }

    [Fact]
    public void Every_phase_shows_for_a_frame_even_when_reported_at_once()
    {
        Touches.Press(7, Point(0, 0));
        Touches.Move(7, Point(5, 0));
        Touches.Release(7, Point(5, 0));
        // All four reports arrive within one frame. They are handed out one per step, and the
        // second finger is held once nothing is left.
        Touches.Press(8, Point(9, 0));

        PointerPhase[] phases =
            [PointerPhase.Began, PointerPhase.Moved, PointerPhase.Ended, PointerPhase.Began, PointerPhase.Held];
        foreach (var phase in phases)
        {
            Step();
            Assert.Equal(phase, Touches.Primary.Phase);
        }
    }

    [Fact]
    public void A_failing_listener_is_logged_and_does_not_jam_the_pointer()
    {
        var button = Screen.Spawn(Listened("click"));
        // Runs once even though it throws: the second tap is heard again and adds no further
        // error.
        button.onClick.AddOnce(() => throw new InvalidOperationException());
        Tap(0, 0);
        Tap(0, 0);

        Assert.Equal(2, heard.Count);
        Assert.Single(Errors);
        Errors.Clear();
    }

    private Button Listened(string word)
    {
        // The button draws nothing itself; its solid child is the area that can be hit.
        var button = new Button().Add(Solid(100, 100));
        button.onClick.Add(() => heard.Add(word));
        return button;
    }
}
