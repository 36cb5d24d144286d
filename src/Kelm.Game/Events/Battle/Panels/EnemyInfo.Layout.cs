using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Events.Battle.Panels;

public sealed partial class EnemyInfo
{
    private readonly PlayerBattle player = new(isPlayer: true);
    private readonly PlayerBattle enemy = new(isPlayer: false);
    private readonly RollAnimate enemyRollAnimate = new("events/battle/unknown", PlayerBattle.PortraitSize);
    private readonly Label levelText = Kit.Label(Theme.Caption with { Color = Theme.Gold, Wrap = false }).Named("DuelNumber");
    private readonly ChestItem reward = new()
    {
        IconItem = Kit.Icon(size: 124),
        CountText = Kit.Label(Theme.Caption with { Size = 34, Wrap = false }).Named("Count"),
        DescribeText = Kit.Label(Theme.Small).Named("Name"),
        IsUseAddedValue = false,
        IsShortName = true,
    };

    public EnemyInfo()
    {
        enemy.EmptyPortrait.Add(enemyRollAnimate);
        reward.Named("DuelPrize").Sized(148, 170)
            .Add(reward.IconItem.At(Anchor.Top), reward.CountText!.Across(Anchor.Bottom, 48, y: 12),
                reward.DescribeText!.Across(Anchor.Bottom, 34, y: -22, margin: -30));
        this.Sized(1000, 290).Add(
            new Picture("events/battle/versus"),
            player.Named("You").At(Anchor.Left, 32, 6),
            enemy.Named("Opponent").At(Anchor.Right, -32, 6),
            new Picture("events/battle/shield").At(0, 2).Add(levelText.Sized(160, 44).At(0, 80), reward.At(0, -22)));
    }

    public Node PlayerPortrait => player.Portrait;
}
