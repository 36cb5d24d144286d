using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Events.Castle;

/// <summary>One reward of a castle run, with the picture that flies to it out of a barrel.</summary>
public sealed class RewardItemCastle : ChestItem
{
    private readonly Picture flyIcon = Kit.Icon(size: 170).Hidden();

    public RewardItemCastle()
    {
        IconItem = Kit.Icon();
        CountText = Kit.Label(Theme.Body with { Wrap = false }).Named("Count");
        this.Named("RunReward").Sized(134, 160)
            .Add(IconItem.Stretched(6, 0, 6, 36), CountText.Across(Anchor.Bottom, 50), flyIcon);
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
