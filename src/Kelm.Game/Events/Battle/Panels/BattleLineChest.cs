using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>A numbered mark of the line of prizes. A chest on it shows what it holds when tapped.</summary>
public sealed class BattleLineChest : Component, IClickTarget
{
    private readonly Label textCount;
    private readonly Picture? lockIcon;
    private readonly Picture? openIcon;

    private BattleLineChest(Label textCount, Picture? lockIcon = null, Picture? openIcon = null) =>
        (this.textCount, this.lockIcon, this.openIcon) = (textCount, lockIcon, openIcon);

    public Node Rect => Node;

    /// <summary>What the mark stands for; a chest is opened for a look.</summary>
    public RewardEntity? Prize { get; set; }

    /// <summary>A chest that stands on the line, over the number of its duel.</summary>
    public static BattleLineChest Chest()
    {
        var number = Kit.Badge(hue: Hue.Violet);
        var (shut, open) = (Kit.Icon("chests/battle", 116).Named("Shut"), Kit.Icon("chests/battle-open", 116).Named("Open"));
        return new BattleLineChest(number.Label, shut, open).Sized(116)
            .Add(shut.At(0, 66), open.At(0, 66), number.At(0, -4), Kit.TapArea().Sized(150, 170).At(0, 50));
    }

    public static BattleLineChest Medal()
    {
        var wins = Kit.Label(Theme.Number).AlignedLeft().Stretched(92, 0, 0, 8);
        return new BattleLineChest(wins).Sized(360, 88).Add(Kit.Icon("events/battle/medal", 88).At(Anchor.Left), wins);
    }

    public void SetCount(string text) => textCount.Text = text;

    public void OnPointerClick(Pointer pointer)
    {
        if (Prize is SubChestReward { InnerChest: { Rewards.Count: > 0 } chest })
            ScreenHelper.ShowScreen(ScreenIdentificator.ChestPreview, chest);
    }

    public void SetOpen(bool isOpen)
    {
        lockIcon?.Node.SetActive(!isOpen);
        openIcon?.Node.SetActive(isOpen);
    }
}
