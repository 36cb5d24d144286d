/*
 * Checks the edges of the throw area on a 10 by 8 rectangle: x = 0 is inside, while x = 10 and y =
 * 8 are already outside.
 */
using Kelm.Game.Merge.Tokens;

namespace Kelm.Tests.Merge;

public sealed class ThrowAreaTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 2, true)]
    [InlineData(10, 2, false)]
    [InlineData(4, 8, false)]
    [InlineData(-0.01f, 2, false)]
    public void The_throw_area_holds_its_near_edges_and_not_its_far_ones(float x, float y, bool isInside) =>
        Assert.Equal(isInside, CellFieldAdept.IsOverThrowArea(new Rect(Vector2.Zero, new(10, 8)), new(x, y)));
}
