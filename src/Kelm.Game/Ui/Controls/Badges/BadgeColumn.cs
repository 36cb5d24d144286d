namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>Badges one below another. When more are shown than it has room for, they all shrink.</summary>
public sealed class BadgeColumn : Component
{
    private readonly ColumnLayout column = new() { Spacing = 12, Align = Anchor.Top };

    public BadgeColumn(float height) => this.Sized(BaseBadge.Width, height).With(column);

    protected override void OnLateUpdate() => this.Scaled(Node.Size.Y / MathF.Max(column.Measure(Axis.Y), Node.Size.Y));
}
