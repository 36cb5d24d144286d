using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Dig;

/// <summary>The prizes that this level's medallion holds, and the bag that every find flies into.</summary>
public sealed class ArtifactsContainer : Component
{
    private const int BagChannel = 3;
    private const float PrizeScale = 0.66f;

    // Drawn at the row's scale, and still no smaller than the smallest text of the game. On one line, with room
    // between the prizes, so that a long name stays clear of the amount above it. Names are the short ones, which fit
    // a prize's width in either language; a scroll's rank is on its picture.
    private static readonly TextStyle PrizeName = Theme.Caption with { Size = 40, MinSize = 40, Wrap = false };

    private readonly Node container = Kit.Row(90).Named("MedallionPrizes").Node;
    private readonly EventBag eventBag = new();
    private readonly List<ChestItem> createdItems = [];
    [Inject] private ScreenRoot screenRoot = null!;
    [Inject] private MainGameData data = null!;

    public ArtifactsContainer() => this.Sized(1040, 316).Add(Kit.Panel().Stretched().Add(
        Kit.Label(Theme.Body).Translated("DIG_IN_MEDALLION").Sized(720, 50).At(Anchor.TopLeft, 30, -22),
        Kit.Well().Sized(720, 206).At(Anchor.TopLeft, 30, -78).Add(container.Scaled(PrizeScale).At(0, 4)),
        Kit.Label(Theme.Body).Translated("DIG_BAG").Sized(240, 50).At(Anchor.TopRight, -28, -22),
        eventBag.Named("Bag").Sized(200).CenteredAt(Anchor.TopRight, -148, -182)));

    public ArtifactEventEntity ArtifactEntity { get; set; } = null!;

    public void Init()
    {
        Listen(ArtifactEntity.onFlyReward, FlyReward);
        Listen(ArtifactEntity.onClearItems, ClearItems);
        Listen(ArtifactEntity.onUpdateLevel, UpdateCounts);
        SetCounts();
        UpdateCountRewards(true);
    }

    public void SetCounts()
    {
        foreach (var reward in ArtifactEntity.MedallionRewards())
        {
            var item = ChestItem.Factory.Show(reward, TypeChestItem.ArtifactEvent, container);
            item.DescribeText?.Style = PrizeName;
            item.DescribeText?.Text = ChestItem.ShortNameOf(item.Reward, data);
            createdItems.Add(item);
        }
    }

    public void UpdateCounts()
    {
        SetCounts();
        LayoutPass.Rebuild(container);
    }

    public void ClearItems()
    {
        createdItems.ForEach(item => item.Node.Destroy());
        createdItems.Clear();
    }

    public void UpdateCountRewards(bool isFirst)
    {
        eventBag.UpdateData(ArtifactEntity.GetChestReward());
        if (!isFirst)
            screenRoot.Audio.PlaySound(ClipType.MoveToBag, index: BagChannel);
    }

    public void FlyReward() => eventBag.FlyReward(
        ArtifactEntity.LastReward is null ? "artifact_item" : "artifact_item_last", () => UpdateCountRewards(false));
}
