/*
 * Checks how layouts adapt to screen shape, notch and camera distance, on a bare stage without the
 * game. Each test gives ScreenScaler its size and safe area before adding it, so the results do
 * not depend on the real display, and the adapter components then take their values from it.
 */
using Kelm.Engine.Layout;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Ui;

public sealed class ScreenScalerTests : StageTest
{
    /// <summary>
    /// Length over width decides: 2400 / 1080 is about 2.22 and long, 1920 / 1080 about 1.78 and
    /// neither, 1920 / 1200 = 1.6 a small tablet, and 2048 / 1536 about 1.33 a full one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false, false)]
    [InlineData(1080, 2400, false, false, true)]
    [InlineData(1536, 2048, true, false, false)]
    [InlineData(1200, 1920, true, true, false)]
    public void Screens_are_classed_by_shape(int width, int height, bool isTablet, bool isSmall, bool isLong)
    {
        var scaler = Stage.Root.Spawn(new ScreenScaler { ScreenSize = new(width, height) });

        Assert.Equal((isTablet, isSmall, isLong), (scaler.IsIpad, scaler.IsSmallIpad, scaler.IsLong));
    }

    [Fact]
    public void Only_the_chosen_sides_give_way_to_a_notch()
    {
        // The safe area leaves 5 pixels on the left, 20 below, 10 on the right and 45 above. A
        // pixel counts as two units here, so the left edge moves from -500 to -490 and the top
        // from 500 to 410.
        Stage.Root.Add(new ScreenScaler { ScreenSize = new(540, 960), SafeArea = new(new(5, 20), new(530, 915)) });
        var panel = new Node().Sized(1000).With(new SafeAreaMinMaxOffset(SafeAreaPosition.Top | SafeAreaPosition.Left));
        Stage.Root.Add(panel);
        Step();

        Assert.Equal((new Vector2(-490, -500), new Vector2(500, 410)), (panel.OffsetMin, panel.OffsetMax));
    }

    [Fact]
    public void A_notch_shrinks_a_panel_and_pads_a_list()
    {
        Stage.Root.Add(new ScreenScaler { ScreenSize = new(540, 960), SafeArea = new(new(5, 20), new(530, 915)) });
        var panel = new Node().Sized(1000).With(new SafeAreaSizeDelta(SafeAreaPosition.Top | SafeAreaPosition.Bottom));
        var list = Kit.Column().Padded(8).With(new SafeAreaLayout(SafeAreaPosition.Top));

        Stage.Root.Add(panel, list);
        Step();

        // The panel loses both margins, 1000 - 2 * (45 + 20) = 870, while the list adds only the
        // top one, 8 + 90 = 98.
        Assert.Equal((new Vector2(1000, 870), new Insets(8, 98, 8, 8)), (panel.SizeDelta, list.Padding));
    }

    [Fact]
    public void Things_are_scaled_and_moved_to_suit_a_long_phone_and_a_far_camera()
    {
        // 2400 is 1.25 times 1920, hence the scales 1.25 and its inverse 0.8, and the height 10 *
        // 0.8 = 8.
        var scaler = Stage.Root.Spawn(new ScreenScaler { ScreenSize = new(1080, 2400) });
        scaler.SetCanvas(new Node().Sized(1080, 2400));
        scaler.SetCamera(Stage.Camera);
        Stage.Camera.Size = 2 * Camera.NaturalSize;
        (Component Adapter, float Y, float Scale)[] cases =
        [
            (new WorldScaleSafeArea(), 10, 0.8f),
            (new SetScreenScaleToObject(), 10, 1.25f),
            (new SetScreenScaleToObject(isRevert: true), 10, 0.8f),
            (new ChangeScaleByCamera(), 10, 2),
            (new OffsetByScreenScaler(), 8, 1),
            (new WorldPositionSafeArea(SafeAreaPosition.Top), 12, 1),
            (new WorldPositionSafeArea(SafeAreaPosition.Bottom), 10, 1),
        ];

        Assert.All(cases, item =>
        {
            var node = Stage.Root.Spawn(new Node().At(0, 10).With(item.Adapter));
            Step(2);
            Assert.Equal(item.Y, node.Position.Y, 0.001f);
            Assert.Equal(item.Scale, node.Scale.X, 0.001f);
        });
    }
}
