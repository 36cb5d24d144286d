using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>
/// Badges one below another, in a short column that stays clear of the island's caves. When more are shown than it has
/// slots for, the last ones fold behind a button that opens the whole column for a while.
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

    // Folded badges stay on, to hear their features, in a holder that is neither laid out nor drawn.
    private readonly Node folded = Kit.Box("FoldedBadges").Scaled(0);
    private readonly List<Node> badges = [];
    private readonly float height;
    private readonly float openHeight;
    private bool isOpen;
    private Routine? closing;

    /// <param name="height">Of the column as it usually is.</param>
    /// <param name="openHeight">Of the whole column, opened: it may then lie over the island for a while.</param>
    public BadgeColumn(float height, float openHeight)
    {
        (this.height, this.openHeight) = (height, openHeight);
        moreButton = CustomButton.Round(Hue.Violet, "icons/arrow", 104).Named("MoreBadgesButton").OnClick(Toggle);
        folded.With(new LayoutItem { Ignored = true });
        this.Sized(BaseBadge.Width, height).With(column).Add(
            folded,
            more.Add(moreButton.CenteredAt(Anchor.Top, 0, -56), moreCount.Sized(BaseBadge.Width, 40).At(Anchor.Bottom)));
    }

    protected override void OnLateUpdate()
    {
        TakeNewBadges();

        var wanted = badges.Count(IsWanted);
        var kept = isOpen || wanted <= Slots ? wanted : Slots - 1;
        var index = 0;
        foreach (var badge in badges)
        {
            var parent = !IsWanted(badge) || index++ < kept ? Node : folded;
            if (badge.Parent != parent)
                badge.SetParent(parent);
        }

        Arrange(wanted - kept, wanted > Slots);
        var limit = isOpen ? openHeight : height;
        this.Scaled(limit / MathF.Max(column.Measure(Axis.Y), limit));
    }

    // Badges are kept in the order in which they came, wherever they are held.
    private void TakeNewBadges()
    {
        badges.RemoveAll(badge => !badge.IsAlive);
        foreach (var child in Node.Children)
        {
            if (child != more && child != folded && !badges.Contains(child))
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
