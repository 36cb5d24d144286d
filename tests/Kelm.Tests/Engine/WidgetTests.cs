/*
 * Checks scrolling lists, sliders and text fields through simulated touches, wheel turns and keys.
 * A test spawns a widget on Screen, feeds it input at points measured from the screen's centre,
 * and then reads the widget's state. A vertical list has Position 1 at its top and 0 at its
 * bottom, and its Range is the content's length beyond the view. Text input goes to the field that
 * was tapped last, so a tap must come before typing.
 */
using Kelm.Engine.Input;
using Kelm.Engine.Widgets;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Engine;

public sealed class WidgetTests : CanvasTest
{
    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_which_coasts_and_settles_at_its_end()
    {
        var clicks = 0;
        var button = new Button().Sized(400, 1000).Add(Solid(400, 1000)).OnClick(() => clicks++);
        var list = Screen.Spawn(Kit.Scroll(Kit.Column().Add(button)).Sized(400));
        Assert.Equal((1, 600), (list.Position, list.Range));

        Drag(0, -150, 0, 150);
        var released = list.Position;
        // A drag of 300 units over a range of 600 moves the list by about half, from 1 to 0.5.
        Assert.InRange(released, 0.4f, 0.6f);
        // Once the press has turned into a scroll, the button must neither click nor stay pressed.
        Assert.Equal((0, ControlState.Normal), (clicks, button.State));

        Step(5);
        Assert.True(list.Position < released);
        Step(200);
        Assert.Equal(0, list.Position, 0.001f);
        Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Nested_lists_each_take_the_drags_along_their_own_axis()
    {
        var inner = Kit.Scroll(Kit.Row().Add(Solid(1000, 400))).Sized(400);
        var outer = Screen.Spawn(Kit.Scroll(Kit.Column().Add(inner, Solid(400, 600))).Sized(400));
        // Without coasting a list stops with the pointer, so the position kept from the first drag
        // can be compared exactly after the second.
        inner.Coasts = outer.Coasts = false;
        Step();

        Drag(100, 0, -100, 20);
        // 200 of 600 units is a third, and the 20 units of sideways drift must not reach the outer
        // list.
        Assert.Equal((true, 1), (inner.Position > 0.2f, outer.Position));

        var across = inner.Position;
        Drag(0, -100, 20, 100);
        Assert.Equal((across, true), (inner.Position, outer.Position < 0.8f));
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_it_and_no_other()
    {
        var list = Screen.Spawn(Kit.Scroll(Kit.Column().Add(Solid(400, 1000))).Sized(400));
        Step();

        Touches.Wheel(Point(0, 0), -20);
        // The list ends 200 units from the centre, so this turn falls outside it; had it counted,
        // the list would have left its end.
        Touches.Wheel(Point(400, 0), 3);
        Step(100);

        Assert.Equal(0, list.Position, 0.001f);
    }

    [Fact]
    public void A_locked_list_stays_still_under_its_unlocked_child()
    {
        var child = Solid(400, 1000);
        var list = Screen.Spawn(Kit.Scroll(Kit.Column().Add(child)).Sized(400));
        // One assignment gives the child and the mask the same layer, leaving the list outside the
        // mask. Input that lands on the child must not pass up to the list.
        HitTest.InterfaceMask = child.Node.Layer = Layers.Tutorial;
        Step();

        Drag(0, -100, 0, 100);
        Touches.Wheel(Point(0, 0), -1);
        Step(20);

        Assert.Equal(1, list.Position);
    }

    [Fact]
    public void A_list_reports_a_glide_and_follows_its_bar()
    {
        var second = Solid(400, 700);
        var list = Screen.Spawn(Kit.Scroll(Kit.Column(0).Add(Solid(400, 300), second)).WithBar().Sized(400));
        var reported = Vector2.Zero;
        list.onScrolled.Add(position => reported = position);

        list.ScrollTo(list.PositionOf(second, Anchor.Top), 0.1f);
        Step(12);
        // The second item starts 300 units down a range of 600, so the glide ends at 1 - 0.5. It
        // lasts 10 of the 12 frames.
        Assert.Equal(0.5f, reported.Y, 0.001f);
        // The handle's share of the bar is the view's share of the content, 400 of 1000.
        Assert.Equal(0.4f, list.Bar!.HandleSize, 0.001f);

        // At 0.5 the handle is in the middle of the bar, so the drag begins on it and pulls it
        // down to the end.
        Drag(190, 0, 190, -190);
        Assert.Equal(0, list.Position, 0.001f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_ends()
    {
        var slider = Screen.Spawn(Kit.Slider());
        Tap(0, 0);
        Assert.Equal(0.5f, slider.Value, 0.001f);
        Drag(0, 0, 500, 300);
        // The pointer ends far beyond the slider and off its line, yet the value stops at 1.
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_plain_text_up_to_its_length_while_focused()
    {
        var field = Screen.Spawn(Kit.TextField());
        field.MaxLength = 5;
        Touches.Type("early");
        Tap(0, 0);
        // The brackets and the line break are dropped without using up any of the five places.
        // Backspace then removes the character after d.
        Touches.Type("<Я>\nbcd😀ef");
        Touches.Key(EditKey.Backspace);
        // Tapping outside the field takes the focus away, so "late" is ignored just as "early"
        // was.
        Tap(0, 500);
        Touches.Type("late");
        Step();

        Assert.Equal("Яbcd", field.Text);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_selects_copies_and_pastes_as_on_a_desktop()
    {
        var field = Screen.Spawn(Kit.TextField());
        field.MaxLength = 8;
        Tap(0, 0);
        Touches.Type("abcdef");
        Step();

        // A click near the left end of the text puts the caret before its first letter.
        var left = Stage.Camera.WorldToScreen(field.Label.Node.WorldRect.Min) - (Camera.ScreenSize / 2);
        Tap(left.X + 2, 0);
        Touches.Type("X");
        Touches.Key(EditKey.End);
        Touches.Key(EditKey.Backspace);
        Touches.Key(EditKey.Home);
        Touches.Key(EditKey.Delete);
        // By now X, f and the second X have come and gone, leaving abcde with the caret at its
        // start; this selects the whole of it.
        Touches.Key(EditKey.SelectEnd);
        Touches.Key(EditKey.Copy);
        // Right drops the selection and leaves the caret at its end, so the paste adds to the text
        // instead of replacing it. Only abc of abcde fits into eight places.
        Touches.Key(EditKey.Right);
        Touches.Key(EditKey.Paste);
        Step();
        Assert.Equal("abcdeabc", field.Text);

        Touches.Key(EditKey.SelectAll);
        Touches.Key(EditKey.Cut);
        Touches.Type("Ян");
        Touches.Key(EditKey.SelectLeft);
        // The typed text replaces the selected н, and its brackets are dropped.
        Touches.Type("<o>");
        Step();
        Assert.Equal(("Яo", "abcdeabc"), (field.Text, Stage.Host.Clipboard.Text));
    }
}
