/*
 * Checks where rows, columns and grids put their children, and how fitted labels and nested groups
 * size themselves. A test builds a tree, puts it under Screen and calls Step, because layout is
 * worked out during a frame; only LayoutPass.Rebuild does it at once. Positions are measured from
 * the parent's centre with y upwards.
 */
using Kelm.Engine.Layout;
using Kelm.Engine.Text;

namespace Kelm.Tests.Engine;

public sealed class LayoutTests : CanvasTest
{
    private static readonly TextStyle Style = new(40, Color.White);

    [Fact]
    public void A_row_shares_spare_room_and_passes_over_what_takes_no_part()
    {
        Node fixedOne = Box(100, 20), single = Box(0, 20).Growing(), twice = Box(0, 40).Growing(2).Pivoted(Anchor.TopLeft);
        var floating = Box(50, 50).At(7, 7).Floating();
        var row = new RowLayout { Spacing = 10, Padding = 20, Align = Anchor.Top }.Sized(460, 100);
        Screen.Add(row.Add(new Node().Stretched(), fixedOne, Box(99, 99).Hidden(), single, floating, twice));
        Step();

        // Inside the padding 420 units remain; less two gaps and the fixed 100, 300 are shared 1:2
        // as 100 and 200. The stretched, hidden and floating nodes get neither a share nor a gap.
        Assert.Equal(new Rect(new(-210, 10), new(-110, 30)), Placed(fixedOne));
        Assert.Equal(new Rect(new(-100, 10), new(0, 30)), Placed(single));
        Assert.Equal(new Rect(new(10, -10), new(210, 30)), Placed(twice));
        Assert.Equal(new(7, 7), floating.Position);

        row.Sized(310, 100);
        Step();
        Assert.Equal((50, 100), (single.Size.X, twice.Size.X));
    }

    [Fact]
    public void Nested_groups_follow_their_children_within_the_frame()
    {
        var cell = Box(60, 30);
        var row = new RowLayout { Spacing = 10 }.Add(cell, Box(40, 20));
        var column = Screen.Spawn(new ColumnLayout { Spacing = 5, Padding = 10 }.Add(row, Box(20, 50)));
        Step();
        // The row is 60 + 10 + 40 = 110 by 30, so the column is 110 + 20 wide and 30 + 5 + 50 + 20
        // high. One frame must settle both levels, inner group first.
        Assert.Equal(new(130, 105), column.Node.Size);

        cell.Sized(100, 60);
        Step();
        Assert.Equal(new(170, 135), column.Node.Size);

        cell.Destroy();
        Step();
        Assert.Equal(new(60, 95), column.Node.Size);
        Assert.Equal(27.5f, row.Node.Position.Y);
    }

    [Fact]
    public void Nothing_is_laid_out_again_until_something_changes()
    {
        var child = Box(10, 10);
        var row = Screen.Spawn(new RowLayout().Add(child));
        Step();

        // Moving a child by hand does not mark its row as changed, so the offset survives until a
        // rebuild is forced.
        child.At(30, 0);
        Step(3);
        Assert.Equal(30, child.Position.X);

        LayoutPass.Rebuild(row.Node);
        Assert.Equal(0, child.Position.X);
    }

    [Fact]
    public void A_grid_wraps_to_its_width()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node()).ToList();
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10) };
        Screen.Add(grid.Sized(400, 0).AddEach(cells));
        Step();

        // Three cells and their gaps take 320 of 400 units and a fourth would need 430, so five
        // cells make two rows. The shorter second row keeps the columns of the first instead of
        // being centred.
        Assert.Equal(110, grid.Node.Size.Y);
        Assert.Equal(new(110, 30), cells[2].Position);
        Assert.Equal(new(-110, -30), cells[3].Position);
    }

    [Fact]
    public void A_fitted_label_follows_its_text_and_gives_way_in_a_full_row()
    {
        var label = new Label(Style, "5").Sized(0, 50).FitWidth();
        Screen.Add(new RowLayout().Sized(200, 50).Add(Box(50, 50), label));
        Step();
        var narrow = label.Node.Size.X;

        label.Text = "123456789012345";
        Step();
        // The fixed box leaves 150 of the row's 200 units, less than fifteen digits ask for.
        Assert.Equal(150, label.Node.Size.X, 0.01f);

        label.Text = "5";
        Step();
        Assert.InRange(narrow, 10, 50);
        // The squeezed width must not be remembered as the label's own, or short text would not
        // get its first width back.
        Assert.Equal(narrow, label.Node.Size.X);
    }

    [Fact]
    public void A_column_grows_with_text_wrapped_to_its_width()
    {
        var label = new Label(Style, "one two three four five six seven").FitHeight();
        var column = Screen.Spawn(new ColumnLayout { ExpandsWidth = true }.Sized(220, 0).Add(label));
        Step();

        Assert.True(label.LineCount > 2);
        // The height follows the wrapped lines, so the font has no cause to shrink from 40.
        Assert.Equal((40, label.Node.Size.Y), (label.FontSize, column.Node.Size.Y));
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);

    /// <summary>
    /// Adds the node's own rectangle to its position, since a node pivoted at a corner does not
    /// have its centre at Position.
    /// </summary>
    private static Rect Placed(Node node) => new(node.Position + node.Rect.Min, node.Position + node.Rect.Max);
}
