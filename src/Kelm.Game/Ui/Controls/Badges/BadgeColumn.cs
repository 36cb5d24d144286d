using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>
/// Badges one below another, in a short column that stays clear of the island's caves. When more are shown than it has
/// slots for, the last ones fold behind a button that, for a while, lays them out beside the column, toward the middle of
/// the screen and no lower than the column itself, so that they never lie over a cave.
/// </summary>
public sealed class BadgeColumn : Component
{
    private const float Spacing = 12;
    private const int Slots = 4;
    private const float OpenSeconds = 6;

    private readonly ColumnLayout column = new() { Spacing = Spacing, Align = Anchor.Top };
    private readonly Node more = Kit.Box("MoreBadges").Sized(BaseBadge.Width, BaseBadge.Height);
    private readonly CustomButton moreButton;
    private readonly Label moreCount = Kit.Label(Theme.Caption with { Wrap = false }).Named("Folded");

    // The count sits on the same dark bar as the badges' timers, to read over whatever the island has behind it.
    private readonly Picture moreBar = new Picture("kit/bar") { SliceScale = 0.9f }.Named("FoldedBar");

    // Folded badges stay on, to hear their features, in a holder that is neither laid out nor drawn.
    private readonly Node folded = Kit.Box("FoldedBadges").Scaled(0);

    // Opened, the folded badges stand in a block of columns as tall as the column's slots.
    private readonly GridLayout spilled = new()
    {
        CellSize = new(BaseBadge.Width, BaseBadge.Height),
        Spacing = new(Spacing),
        Align = Anchor.Top,
    };

    private readonly Node spill = Kit.Box("OpenBadges");
    private readonly List<Node> badges = [];
    private readonly float height;
    private bool isOpen;
    private Routine? closing;

    /// <param name="height">Of the column, open or folded: the badges are made smaller when their slots need more.</param>
    public BadgeColumn(float height)
    {
        this.height = height;
        moreButton = CustomButton.Round(Hue.Violet, "icons/arrow", 104).Named("MoreBadgesButton").OnClick(Toggle);
        folded.With(new LayoutItem { Ignored = true });
        spill.With(spilled, new LayoutItem { Ignored = true });
        this.Sized(BaseBadge.Width, height).With(column).Add(
            folded,
            spill,
            more.Add(moreButton.CenteredAt(Anchor.Top, 0, -56), moreBar.Sized(96, 40).At(Anchor.Bottom).Add(moreCount.Stretched())));
    }

    protected override void OnLateUpdate()
    {
        TakeNewBadges();

        var wanted = badges.Count(IsWanted);
        var kept = wanted <= Slots ? wanted : Slots - 1;
        var index = 0;
        foreach (var badge in badges)
        {
            var parent = !IsWanted(badge) || index++ < kept ? Node : isOpen ? spill : folded;
            if (badge.Parent != parent)
                badge.SetParent(parent);
        }

        Arrange(isOpen ? 0 : wanted - kept, wanted > Slots);
        Spill(wanted - kept);
        this.Scaled(height / MathF.Max(column.Measure(Axis.Y), height));
    }

    // A column that hangs from the left of the screen opens to its right, and one on the right to its left.
    private void Spill(int count)
    {
        spill.SetActive(isOpen && count > 0);
        if (count == 0)
            return;

        var toRight = Node.Pivot.X < 0.5f;
        spilled.Columns = (count + Slots - 1) / Slots;
        spill.At(toRight ? Anchor.TopRight : Anchor.TopLeft, toRight ? Spacing : -Spacing)
            .Pivoted(toRight ? Anchor.TopLeft : Anchor.TopRight)
            .Sized(spilled.Measure(Axis.X), spilled.Measure(Axis.Y));
    }

    // Badges are kept in the order in which they came, wherever they are held.
    private void TakeNewBadges()
    {
        badges.RemoveAll(badge => !badge.IsAlive);
        foreach (var child in Node.Children)
        {
            if (child != more && child != folded && child != spill && !badges.Contains(child))
                badges.Add(child);
        }
    }

    // Whoever comes back to the island finds the column as short as it was.
    protected override void OnDisable() => isOpen = false;

    private static bool IsWanted(Node badge) => badge.Get<LayoutItem>() is not { Ignored: true };

    private void Arrange(int hidden, bool hasMore)
    {
        more.SetActive(hasMore);
        if (!hasMore)
            return;

        // Badges keep their order; the button comes after them.
        var order = 0;
        foreach (var badge in badges.Where(badge => badge.Parent == Node))
            badge.Index = order++;
        more.Index = order;
        moreButton.Node.Rotation = isOpen ? 90 : -90;
        moreCount.Text = hidden > 0 ? $"+{hidden}" : "";
        moreBar.Node.SetActive(hidden > 0);
    }

    private void Toggle()
    {
        isOpen = !isOpen;
        closing?.Stop();
        if (isOpen)
            closing = Run(CloseLater());
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(OpenSeconds);
        isOpen = false;
    }
}
