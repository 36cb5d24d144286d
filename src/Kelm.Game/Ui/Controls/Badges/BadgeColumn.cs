namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>
/// Badges one below another, kept to a short column so that they stay clear of the island's caves. When more are shown
/// than it has room for, they pair up, growing away from the screen's edge, and shrink as far as they must.
/// </summary>
public sealed class BadgeColumn : Component
{
    private const float Spacing = 12;
    private const float PairedScale = 0.85f;

    private readonly GridLayout grid = new()
    {
        CellSize = new(BaseBadge.Width, BaseBadge.Height),
        Spacing = new(Spacing),
        Columns = 1,
        Align = Anchor.Top,
    };

    private readonly float height;

    public BadgeColumn(float height)
    {
        this.height = height;
        this.Sized(BaseBadge.Width, height).With(grid);
    }

    protected override void OnLateUpdate()
    {
        grid.Columns = 1;
        var columns = grid.Measure(Axis.Y) > height ? 2 : 1;
        grid.Columns = columns;
        Node.Size = new(grid.Measure(Axis.X), height);
        var scale = MathF.Min(columns == 1 ? 1 : PairedScale, height / MathF.Max(grid.Measure(Axis.Y), 1));
        this.Scaled(scale);
    }
}
