using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Events.Castle;

/// <summary>One reward of a castle run, with the picture that flies to it out of a barrel.</summary>
public sealed class RewardItemCastle : ChestItem
{
    public const float Width = 150;

    private readonly Picture flyIcon = Kit.Icon(size: 170).Hidden();

    public RewardItemCastle()
    {
        IconItem = Kit.Icon();
        CountText = Kit.Label(Theme.Body with { Wrap = false }).Named("Count");
        // Named in full: scrolls of two ranks may lie side by side, and their picture carries no rank.
        DescribeText = Kit.Label(Theme.Small).Named("Name");
        this.Named("RunReward").Sized(Width, 196).Add(
            IconItem.Stretched(24, 0, 24, 100),
            CountText.Across(Anchor.Bottom, 44, y: 56),
            DescribeText.Across(Anchor.Bottom, 60, margin: -4),
            flyIcon);
    }

    public Node FlyIcon
    {
        get
        {
            flyIcon.Art = IconItem.Art;
            return flyIcon.Node;
        }
    }
}
