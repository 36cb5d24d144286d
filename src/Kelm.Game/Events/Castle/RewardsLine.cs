using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Events.Castle;

/// <summary>What a castle run has put into the bag so far, an item for each of the bag's entries.</summary>
public sealed class RewardsLine : Component
{
    private const int SummaryColumns = 4;
    private const float FewItemsScale = 1.4f;
    private const float RowSpacing = 18;
    private const float Padding = 12;

    private readonly Dictionary<RewardEntity, RewardItemCastle> rewards = new(ReferenceEqualityComparer.Instance);
    private readonly LayoutGroup containerRewards;
    private readonly bool isSecond;
    private RewardEntity? reward;

    /// <param name="isSecond">A summary on a page: its items are there at once, and do not fly in.</param>
    public RewardsLine(bool isSecond)
    {
        this.isSecond = isSecond;
        containerRewards = isSecond ? Kit.Grid(SummaryColumns, 176, 204, 8).Aligned(Anchor.Center) : Kit.Row(RowSpacing);
        this.Named("Bag").Add(
            isSecond ? Kit.Well().Stretched() : Kit.VioletCard().Stretched(), containerRewards.Stretched(Padding));
    }

    public CastleEventEntity EventEntity { get; set; } = null!;

    public void Init()
    {
        HideAllRewards();
        EventEntity.onSelectBarrel.Add(SelectBarrelAdept);
        EventEntity.onOpenBarrel.Add(OpenBarrel);
    }

    public void OnDeInit()
    {
        EventEntity.onSelectBarrel.Remove(SelectBarrelAdept);
        EventEntity.onOpenBarrel.Remove(OpenBarrel);
    }

    public void InitSecondItems(IReadOnlyList<RewardEntity> entries)
    {
        (containerRewards as GridLayout)?.Columns = Math.Clamp(entries.Count, 1, SummaryColumns);
        containerRewards.Scaled(entries.Count < SummaryColumns ? FewItemsScale : 1);
        HideAllRewards();
        foreach (var entry in entries)
        {
            reward = entry;
            OpenBarrel(Vector2.Zero);
        }
    }

    public void HideAllRewards()
    {
        foreach (var item in rewards.Values)
            item.Node.SetActive(false);
        if (!isSecond)
            containerRewards.Scaled(1);
    }

    private void SelectBarrelAdept(RewardEntity? entry) => reward = entry;

    private void OpenBarrel(Vector2 startPosition)
    {
        if (reward is null)
            return;

        var item = rewards.GetValueOrDefault(reward) ?? CreateItem(reward);
        if (isSecond)
        {
            // The entry may have grown since this page was last open.
            item.Init(reward);
            item.Node.SetActive(true);
            return;
        }

        var (icon, isNew) = (item.FlyIcon, !item.Node.ActiveSelf);
        icon.WorldPosition = startPosition;
        FlyCoins.Fly(icon, isNew ? containerRewards : item, isNew ? "from_barrel_2" : "from_barrel", FlyCoins.WhenLanded(() =>
        {
            if (!item.IsAlive)
                return;

            item.Node.SetActive(true);
            item.UpdateValueAnimate();
            FitRow();
        }));
    }

    // The barrels hold seven kinds of prize, whose names take two lines: the row shrinks to keep them apart on the strip.
    private void FitRow()
    {
        var shown = rewards.Values.Count(item => item.Node.ActiveSelf);
        var width = (shown * RewardItemCastle.Width) + ((shown - 1) * RowSpacing);
        var room = Node.Size.X - (2 * Padding);
        containerRewards.Scaled(width > room ? room / width : 1);
    }

    private RewardItemCastle CreateItem(RewardEntity entry)
    {
        var item = rewards[entry] = ChestItem.Factory.Create(() => new RewardItemCastle(), containerRewards);
        item.Init(entry);
        return item.Hidden();
    }
}
