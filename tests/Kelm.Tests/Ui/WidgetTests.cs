/*
 * Drives interface controls through touches, calls and stepped frames, then compares their text,
 * colours, fill and position. Typically a test spawns a control on Screen, gives it frames to lay
 * itself out, acts through Tap, Drag or a direct call, and steps past the end of the animation
 * before asserting. Points are measured from the middle of the screen, so x = 0 is its centre. The
 * private classes at the end answer the questions and callbacks of the carousel, the arrows and
 * the selector.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Engine.Text;
using Kelm.Engine.Widgets;
using Kelm.Game.Screens.Shops.Pointing;
using Kelm.Game.Ui.Controls.Carousels;
using Kelm.Game.Ui.Controls.Progress;
using Kelm.Game.Ui.Controls.Rollers;
using Kelm.Game.Ui.Controls.Scrolling;
using Kelm.Game.Ui.Controls.Selectors;
using Kelm.Game.Ui.Look;
using Kelm.Tests.Engine;
using Animation = Kelm.Game.Ui.Controls.Texts.TextVertexAnimation;

namespace Kelm.Tests.Ui;

public sealed class WidgetTests : CanvasTest
{
    [Theory]
    [InlineData("120", "125")]
    [InlineData("105", "107")]
    [InlineData("5", "5k")]
    [InlineData("12", "5", "7", "990")]
    [InlineData("9k", "9k", "3m", "120")]
    [InlineData("980", "1.2k", "1.25k", "12k")]
    public void The_roller_comes_to_rest_on_each_value(params string[] values)
    {
        // One roller takes the whole series, so each value starts from the last: "12", "5", "7",
        // "990" makes it lose a character, keep its length and then gain two.
        var roller = Screen.Spawn(new TextAnimationRoller(Theme.Number));
        foreach (var value in values)
        {
            roller.UpdateValueTo(value);
            Step(500);

            Assert.Equal(value, roller.Current);
            // Joining the child labels in tree order would expose characters left over from a
            // longer value.
            Assert.Equal(value, string.Concat(roller.Node.GetAllInChildren<Label>().Select(label => label.Text)));
            Assert.InRange(roller.Node.Size.X - new Label(Theme.Number, value).PreferredSize.X, 0, 60);
        }
    }

    [Fact]
    public void A_roller_hidden_in_mid_roll_comes_back_on_its_value()
    {
        var roller = Screen.Spawn(new TextAnimationRoller(Theme.Number));
        roller.UpdateValueTo("0");
        roller.UpdateValueTo("987");
        Step(15);

        roller.Node.SetActive(false);
        roller.Node.SetActive(true);

        Assert.Equal("987", roller.Current);
    }

    [Fact]
    public void A_reveal_finishes_once_however_it_ends_and_a_count_lands_on_its_target()
    {
        var label = Screen.Spawn(Kit.Label(Theme.Body));
        var animation = new Animation(label);
        var finished = 0;

        label.Run(animation.AnimateText(
            new(Animation.TextVertexAnimationType.AppearanceScale, ["0123456789"], 0.3f, () => finished++)));
        Step(8);
        Assert.InRange(label.VisibleCharacters, 3, 7);
        // Completing early must lift the character limit and report once. The 30 frames that
        // follow run past 0.3 s, where a second report would show.
        animation.Complete();
        Step(30);
        Assert.Equal((1, int.MaxValue), (finished, label.VisibleCharacters));

        animation.HoldValue = 1000;
        label.Run(animation.AnimateText(new(Animation.TextVertexAnimationType.Count, [BigInteger.Zero], 0.5f, () => finished++)));
        Step(70);
        // The counter is not reset between the animations, so 2 means one report from each.
        Assert.Equal((2, "0", Color.White), (finished, label.Text, label.Color));
    }

    [Fact]
    public void The_carousel_centres_what_is_dragged_to_tapped_or_paged_to()
    {
        var (mover, owner) = Carousel(4);
        void AssertCentred(int index)
        {
            // 90 frames leave a 0.2 s move, or the snap after a drag, time to end before anything
            // is read.
            Step(90);
            Assert.Equal((index, 1, false), (owner.Centred, owner.Progress, mover.IsScroll));
            Assert.Equal(0, mover.GetElementByIndex(index)!.Node.WorldCenter.X, 0.02f);
        }

        AssertCentred(0);
        // The drag covers 300 of an element's 400, more than half the way to the next one.
        Drag(200, 0, -100, 0);
        AssertCentred(1);
        // The centred element reaches 200 to the right, so a tap at 350 falls on its neighbour.
        Tap(350, 0);
        AssertCentred(2);
        mover.ToNext(false, 0.2f);
        AssertCentred(3);
        // At the last element a step with false stays put, while the later one with true goes
        // round to the first.
        mover.ToNext(false, 0.2f);
        AssertCentred(3);
        mover.ToNext(true, 0.2f);
        AssertCentred(0);
    }

    [Fact]
    public void A_carousel_whose_content_fits_stands_still_in_the_middle()
    {
        var (mover, _) = Carousel(1);
        Step(30);

        // One element of 400 fits in the list's 900, so a drag of 300 has nowhere to take it.
        Drag(100, 0, -200, 0);

        Assert.Equal(0, mover.NearElement!.Node.WorldCenter.X, 0.02f);
    }

    [Fact]
    public void A_stepped_list_moves_a_step_each_way_and_its_fade_follows()
    {
        var step = new ScrollStep(200);
        // The content overhangs the view by 1400 - 600 = 800, so a step of 200 is 0.25 of the
        // scroll range. The fade's alpha is the share still ahead, 1 - Position.
        var list = Kit.Scroll(Kit.Row().Add(Solid(1400, 100))).Sized(600, 100).With(step);
        var fade = new Picture(Color.White).With(new ControlGradient(list));
        Screen.Add(list, fade);
        Step(2);

        (Action, float)[] moves = [(step.MoveNextStep, 0.25f), (step.MoveNextStep, 0.5f), (step.MovePrevStep, 0.25f)];
        foreach (var (move, share) in moves)
        {
            move();
            Step(20);
            Assert.Equal(share, list.Position, 0.001f);
            Assert.Equal(1 - share, fade.Alpha, 0.01f);
        }
    }

    [Fact]
    public void A_held_plus_steps_at_once_and_then_repeats_until_it_is_let_go()
    {
        var asked = new List<bool>();
        var selector = Screen.Spawn(new SliderSelector
        {
            onAdd = isLong =>
            {
                // The current request is already counted when the answer is given, so the first
                // three get true and the fourth gets false.
                asked.Add(isLong);
                return asked.Count < 4;
            },
        });
        Step();

        Touches.Press(0, Point(310, 0));
        Step(36);
        Touches.Release(0, Point(310, 0));
        // These frames come after the release, so a repeat that outlived the finger would add
        // another entry.
        Step(20);

        Assert.Equal([false, true, true, true], asked);
        Assert.Equal(0.15f, selector.Slider.Value, 0.001f);
    }

    [Fact]
    public void A_locked_item_shows_its_last_reason_and_reports_its_tap_apart()
    {
        var ground = Solid(200, 200);
        var item = ground.Node.Attach(new SelectorElement(ground) { LockColors = [Theme.Grey, Theme.Red] });
        var list = Screen.Spawn(new SelectorContainer().Add(ground));
        var taps = "";
        list.onSelect.Add(_ => taps += "select ");
        list.onLockSelect.Add(_ => taps += "lock ");
        list.AddElement(item);
        list.UpdateSubscribesElements();
        Step();
        Tap(0, 0);

        // The condition locks the item for both colour indexes and the last one wins, so it turns
        // Red and not Grey. From here the same tap raises onLockSelect instead of onSelect.
        list.RegisterConditionObject(new LocksAll());
        list.UpdateSelection();
        Tap(0, 0);

        Assert.Equal(("select lock ", Theme.Red), (taps, ground.Color));
    }

    [Fact]
    public void A_gauge_sweeps_once_for_each_filling_and_ends_on_the_rest()
    {
        var gauge = Screen.Spawn(new ProgressVertical());
        gauge.UpdateProgress(0.4f, countFull: 2);

        var falls = 0;
        // Fill drops only where a full sweep starts over, so two fillings give two falls before
        // the last climb to 0.4.
        for (var frame = 0; frame < 250; frame++)
        {
            var before = gauge.Fill;
            Step();
            falls += gauge.Fill < before ? 1 : 0;
        }

        Assert.Equal((2, 0.4f, false), (falls, gauge.Fill, gauge.IsAnimateProgress));
    }

    [Fact]
    public void A_preview_runs_ahead_of_its_gauge()
    {
        var gauge = Screen.Spawn(new ProgressGirlStatus());
        gauge.UpdateProgress(0.3f, countFull: 0);
        gauge.ShowFutureProgress(0.7f);
        Step(100);

        Assert.Equal((0.3f, 0.7f), (gauge.Fill, gauge.Node.FindChild("Future")!.Get<Picture>()!.FillAmount));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_counting_bar_goes_when_it_is_full(int done, bool isVisible)
    {
        var bar = Screen.Spawn(new WorldIslandProgress { IsDisableWhenMax = true });
        var label = bar.Node.GetAllInChildren<Label>().Single();
        bar.SetFillVal(done, 3);

        Assert.Equal(($"{done}/3", isVisible), (label.Text, bar.IsVisible));
    }

    [Fact]
    public void Arrows_turn_two_tabs_and_hide_at_the_ends()
    {
        var (left, right) = (Solid(10, 10), Solid(10, 10));
        var arrows = Screen.Spawn(new ArrowMover());
        arrows.SetConditionListener(new TwoTabs(new TabSelector(left, right, Theme.Gold)));
        Step();

        // The order of the taps matters: TwoTabs starts on the first tab, where Next is the only
        // open way, and Previous opens once that move is made.
        foreach (var (x, lit, unlit, gone) in new[] { (260, right, left, "Next"), (-260, left, right, "Previous") })
        {
            Tap(x, 0);
            Assert.Equal((Theme.Gold, Color.White, false), (lit.Color, unlit.Color, arrows.Node.FindChild(gone)!.ActiveSelf));
        }
    }

    [Theory]
    [InlineData(-100, 0)]
    [InlineData(-550, 1)]
    public void A_snapping_list_rests_at_the_end_that_it_was_let_go_near(float dragged, float expected)
    {
        // The scroll range is 2 * 700 - 600 = 800. A drag of 100 covers about 0.125 of it and
        // falls back to 0, while one of 550 covers about 0.69 and goes on to 1.
        var list = Kit.Scroll(Kit.Row(0).Add(Solid(700, 100), Solid(700, 100))).Sized(600, 100).With(new ScrollRectSnap());
        Screen.Add(list);
        // Without coasting, the place of release depends on the length of the drag and not on its
        // speed.
        list.Coasts = false;
        Step(2);

        Drag(280, 0, 280 + dragged, 0);
        Step(40);

        Assert.Equal(expected, list.Position, 0.001f);
    }

    [Fact]
    public void A_fixed_handle_keeps_its_length_when_the_list_grows()
    {
        var item = Solid(100, 1000);
        var list = Screen.Spawn(Kit.Scroll(Kit.Column().Add(item)).WithBar().Sized(300, 600));
        Step(2);
        var bar = list.Node.GetAllInChildren<ScrollBar>().Single().With(new FixedScrollHandle());
        Step(2);
        var length = bar.HandleSize;

        // A handle in proportion to the content would shrink here from 600 / 1000 of its track to
        // 600 / 5000.
        item.Sized(100, 5000);
        list.ScrollTo(0, 0.1f);
        Step(20);

        Assert.Equal(length, bar.HandleSize);
    }

    /// <summary>
    /// Builds a list 900 wide with elements of 400 and returns its mover with the owner that
    /// records the callbacks. The count must be at least 1, because the owner offers the first
    /// element as the default.
    /// </summary>
    private (ScrollMover, CarouselOwner) Carousel(int count)
    {
        var list = Kit.Scroll(Kit.Row()).Sized(900, 300);
        var (mover, owner) = (list.Node.Attach(new ScrollMover(list)), new CarouselOwner());
        mover.SetMoveParam(owner);
        for (var i = 0; i < count; i++)
            mover.AddElement(() => new ScrollElement().Sized(400, 300));
        Screen.Add(list);
        return (mover, owner);
    }

    private sealed class CarouselOwner : IScrollMoveParam
    {
        /// <summary>
        /// Starts at -1, so an index of 0 can only have come from a callback.
        /// </summary>
        public int Centred { get; private set; } = -1;

        public float Progress { get; private set; }

        public void ProgressToCenter(float progress) => Progress = progress;

        public void OnChangeElement(ScrollElement element) => Centred = element.IndexInPosition;

        public void OnEndScroll(bool first) { }

        public ScrollElement SetDefaultElement(List<ScrollElement> elements) => elements[0];
    }

    /// <summary>
    /// Remembers which tab is current and opens only the way to the other, so one arrow is always
    /// at its end. A move sets isFirst and passes the new value to the tabs in the same expression.
    /// </summary>
    private sealed class TwoTabs(TabSelector tabs) : IMoveCondition
    {
        private bool isFirst = true;

        public bool IsMovePrev(string idMover) => !isFirst;

        public bool IsMoveNext(string idMover) => isFirst;

        public void OnMovePrev(string idMover) => tabs.SetAvailable(isFirst = true);

        public void OnMoveNext(string idMover) => tabs.SetAvailable(isFirst = false);
    }

    /// <summary>
    /// Answers true for every index and colour, which makes an item selectable and locked at once;
    /// the lock then decides how its tap is reported.
    /// </summary>
    private sealed class LocksAll : ISelectorCondition
    {
        public bool ConditionSelect(int index) => true;

        public bool ConditionLock(int index, int indexColor) => true;
    }
}
