using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Screens.RewardItems;

/// <summary>Scrolls, marked with the rank of the pack that they fill.</summary>
public sealed class ChestItemScroll : ChestItem
{
    private readonly Label textPackRank;

    public ChestItemScroll(ChestItemLook look)
        : base(look)
    {
        var badge = Kit.Badge(hue: Hue.Violet, size: look == ChestItemLook.Prize ? 64 : 46).Named("Rank");
        textPackRank = badge.Label;
        IconItem.Add(badge.CenteredAt(new Vector2(0.86f, 0.8f)));
    }

    public override void Init(RewardEntity reward)
    {
        textPackRank.Text = $"{((ScrollReward)reward).Pack.Rank + 1}";
        base.Init(reward);
    }
}
