using Kelm.Game.Ui.Adapt;

namespace Kelm.Tests.Ui;

public sealed class ScreenScalerTests : StageTest
{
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
        Stage.Root.Add(new ScreenScaler { ScreenSize = new(540, 960), SafeArea = new(new(5, 20), new(530, 915)) });
        var panel = new Node().Sized(1000).With(new SafeAreaMinMaxOffset(SafeAreaPosition.Top | SafeAreaPosition.Left));
        Stage.Root.Add(panel);
        Step();

        Assert.Equal((new Vector2(-490, -500), new Vector2(500, 410)), (panel.OffsetMin, panel.OffsetMax));
    }
}
