/*
 * Derives rows and columns from the child count and inner width, then places each child in its
 * cell. LayoutPass arranges X before Y, so the row count rests on the settled width.
 */
namespace Kelm.Engine.Layout;

/// <summary>Gives its children equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Zero takes as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>
    /// The last column needs no gap, hence the extra Spacing.X; 0.01 absorbs float error on an
    /// exact fit. Width 320, cell 100 and spacing 10 give 330.01 / 110, so 3. The minimum of 1
    /// keeps the divisions by this count valid.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override float Measure(Axis axis) =>
        Span(axis, axis == Axis.X ? ColumnCount : RowsFor(CountChildren())) + Padding.Size.Along(axis);

    internal override void Arrange(Axis axis)
    {
        var (count, columns, step) = (CountChildren(), ColumnCount, CellSize + Spacing);
        // Y points up: Align.Y of 1 starts at the inner top, 0 rests the last row on the bottom.
        var top = Inner.Max.Y - ((Inner.Height - Span(Axis.Y, RowsFor(count))) * (1 - Align.Y));
        var index = 0;
        foreach (var child in Node.Children)
        {
            if (!TakesPart(child))
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var left = Inner.Min.X + ((Inner.Width - Span(Axis.X, columns)) * Align.X);
            var start = axis == Axis.X ? left + (column * step.X) : top - (row * step.Y) - CellSize.Y;
            Place(child, axis, start, CellSize.Along(axis));
        }
    }

    /// <summary>
    /// Division rounded up: 7 children in 3 columns give 9 / 3 = 3 rows.
    /// </summary>
    private int RowsFor(int count) => (count + ColumnCount - 1) / ColumnCount;

    private float Span(Axis axis, int cells) => (cells * CellSize.Along(axis)) + (Math.Max(0, cells - 1) * Spacing.Along(axis));
}
