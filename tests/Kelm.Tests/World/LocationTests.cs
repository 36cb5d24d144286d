/*
 * Tests touch, zoom and the objects of a single location. The constructor builds a location around
 * an empty content root, gives it the stage's camera and adds it to the world, and each test then
 * puts its own objects into that root. The objects sit at the origin, which the camera views at
 * the middle of the screen, so a touch at Middle hits their 2 by 2 colliders. Touch plays a moment
 * after each report, so the location reacts before the next one.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;
using Kelm.Tests.Ui;

namespace Kelm.Tests.World;

public sealed class LocationTests : InterfaceGame
{
    private static readonly Vector2 Middle = Camera.ScreenSize / 2;

    private readonly BuildRoot content = new();
    private readonly Location location;

    public LocationTests()
    {
        // The content root comes from a field initializer, which runs before this body. The zoom
        // range of 9 to 10 is narrow, so a few pinch steps reach its limit.
        location = new Location(LocationType.Archipelago1, content, Rect.Around(default, new(60, 60)))
        {
            IsCanZoom = true,
            IsUseMovableObjects = true,
            MinZoom = 9,
            MaxZoom = 10,
            InitCameraPos = Vector2.Zero,
        };
        location.SetCamera(Stage.Camera);
        Locations.World.Add(location);
        Play();
    }

    [Fact]
    public void A_pinch_zooms_in_steps_up_to_the_limit_and_frees_only_its_own_locks()
    {
        Touch(Touches.Press, 0, Middle);
        Touch(Touches.Press, 1, Middle + new Vector2(100, 0));
        Touch(Touches.Move, 1, Middle + new Vector2(200, 0));
        // The fingers went from 100 to 200 apart in one move, yet the size is only 0.2 under
        // MaxZoom: a move counts as a step, not as a ratio.
        Assert.Equal(9.8f, Stage.Camera.Size, 0.001f);
        Assert.True(location.IsLockInput);
        // Seven moves follow, from 240 to 480. At 0.2 each, four would take 9.8 down to 9, so the
        // rest show that MinZoom holds.
        for (var x = 240; x < 520; x += 40)
            Touch(Touches.Move, 1, Middle + new Vector2(x, 0));
        Assert.Equal(9, Stage.Camera.Size);

        // This lock is set from outside during the pinch. Letting go must clear the pinch's own
        // IsLockInput and leave this one standing.
        location.IsLockDrag = true;
        Touch(Touches.Release, 1, Middle);
        Touch(Touches.Release, 0, Middle);

        Assert.Equal((true, false), (location.IsLockDrag, location.IsLockInput));
    }

    [Fact]
    public void A_tap_under_a_screen_selects_nothing_and_leaves_its_locks()
    {
        var selections = 0;
        content.Node.Spawn(new SelectObject().With(new BoxCollider(2, 2))).onSelect.Add(() => selections++);
        // The locks are set by hand, as a screen on top would hold them; two taps must neither
        // select nor release them.
        location.IsLockDrag = location.IsLockInput = true;

        Tap();
        Tap();

        Assert.Equal((0, true, true), (selections, location.IsLockDrag, location.IsLockInput));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_press_grabs_what_is_movable_unless_a_cover_breaks_the_pick(bool isBreak, int expected)
    {
        var grabs = 0;
        content.Node.Spawn(new SelectObject { IsMovable = true }.With(new BoxCollider(2, 2))).onSelect.Add(() => grabs++);
        // The cover lies in front at depth -1 and is not movable. The press passes through it to
        // the object behind unless IsBreakNextSelect ends the pick there.
        content.Add(new SelectObject { IsBreakNextSelect = isBreak }.AtDepth(-1).With(new BoxCollider(2, 2)));

        Tap();

        Assert.Equal(expected, grabs);
    }

    [Fact]
    public void Zooming_out_with_nothing_saved_keeps_a_sound_view()
    {
        var target = content.Node.Spawn(new ZoomLocationObject());
        location.TryAddToLocationObject(target);
        Play();

        // No zoom in came before, so there is no earlier view to return to. Twice over, the camera
        // must still end at MaxZoom with dragging free.
        target.ZoomThisObject(isZoomIn: false);
        target.ZoomThisObject(isZoomIn: false);
        location.UpdateEnable();

        Assert.Equal((10, false), (Stage.Camera.Size, location.IsLockDrag));
    }

    [Fact]
    public void A_world_button_sells_for_crystals_and_a_highlight_switches_with_each_tap()
    {
        var (lit, bought) = (new Node(), 0);
        var button = new WorldButton { ActiveStates = { lit } }.Add(lit).With(new BoxCollider(2, 2));
        var price = button.Node.Attach(new ButtonBuyWithCrystals(button));
        content.Add(button);
        // The balance exactly covers the price of 5. Both are set before UpdateState, so the
        // button is refreshed with the final amounts.
        Game.Player.Add(5, CurrencyType.Crystal);
        price.Init(() => bought++, price.UpdateState);
        price.UpdateCount(5);
        price.UpdateState();
        Play();
        Tap();
        Assert.Equal((1, true), (bought, lit.ActiveSelf));

        // The button has to go first, since the next object's collider takes the same place under
        // Middle.
        button.Node.Destroy();
        var ring = new Sprite("icons/star").Hidden();
        content.Add(new SelectObjectOnlyHighlight { SelectedIcon = ring }.Add(ring).With(new BoxCollider(2, 2)));
        // The same object is tapped twice, so the second round switches off what the first lit.
        // The 0.2 s after a tap lets the fade finish before the ring is read.
        foreach (var isLit in new[] { true, false })
        {
            Play(0.5);
            Tap();
            Play(0.2);
            Assert.Equal(isLit, ring.Node.ActiveSelf);
        }
    }

    [Fact]
    public void A_follower_walks_out_of_its_arch_and_is_put_back()
    {
        var arch = content.Node.Spawn(new SpawnPointLocationObject { Location = location });
        var follower = arch.Node.FindChild("Follower")!.Get<Rig>()!;
        Play();

        arch.StartMoveFollower("adepts/follower");
        Play(3.2);
        // The follower has arrived exactly on the marker and has changed to its "action" animation
        // within the 3.2 s.
        Assert.Equal((arch.Node.FindChild("PointToMove")!.Position, "action"), (follower.Node.Position, follower.Current));

        arch.CloseFollower();
        // No time is played after closing, so the return to zero and the hiding take effect at
        // once.
        Assert.Equal((Vector2.Zero, false), (follower.Node.Position, follower.Node.ActiveSelf));
    }

    private void Tap()
    {
        Touch(Touches.Press, 0, Middle);
        Touch(Touches.Release, 0, Middle);
    }

    /// <summary>
    /// Takes the touch source's own method as the report, so press, move and release share one
    /// path. Without the time played here, a press and its release would fall together before the
    /// location had run.
    /// </summary>
    private void Touch(Action<int, Vector2> report, int finger, Vector2 point)
    {
        report(finger, point);
        Play(0.04);
    }
}
