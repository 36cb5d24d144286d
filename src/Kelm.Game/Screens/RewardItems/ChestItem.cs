using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Screens.RewardItems;

/// <summary>The view of one reward: its picture, its amount and its name.</summary>
public partial class ChestItem : Component
{
    private const float RestingHighlight = 0.1f;

    [Inject] protected MainGameData data = null!;

    private Vector2 saveHighlightIconSize;
    private RewardEntity? dupReward;
    private Tween? highlightScaleTween;
    private Tween? counting;

    public Picture IconItem { get; init; } = null!;

    public Picture? HighlightIcon { get; init; }

    /// <summary>The picture of an item that stands in the world, which needs no <see cref="IconItem"/>.</summary>
    public Sprite? IconItemWorld { get; init; }

    public Label? CountText { get; init; }

    public Label? DescribeText { get; init; }

    /// <summary>0 shows the amount, 1 the range that it is drawn from.</summary>
    public int IndexFormat { get; set; }

    public bool IsUseAddedValue { get; init; } = true;

    /// <summary>Names the reward in a word or two, for a small picture with little room around it.</summary>
    public bool IsShortName { get; init; }

    /// <summary>What is shown, and so what has to be credited: the given reward or its fallback.</summary>
    public RewardEntity Reward { get; protected set; } = null!;

    protected RewardEntity? DupReward => dupReward;

    public virtual void SetCount(string text) => CountText?.Text = text;

    /// <summary>Shows a reward. The item has to be on stage, and may be used again for another.</summary>
    public virtual void Init(RewardEntity reward)
    {
        dupReward = null;
        ContinueInit(reward, true, true);
    }

    /// <summary>Finishes whatever the item is still presenting, before its reward is credited.</summary>
    public virtual void CompleteAll() => counting?.Kill(complete: true);

    /// <summary>Lights the highlight, once the item has reached its place.</summary>
    public void CompleteMove()
    {
        if (HighlightIcon is not { Art: not null } highlight)
            return;
        highlightScaleTween?.Kill();
        highlightScaleTween = highlight.ScaleTo(1, 1.5f, Ease.OutCubic)
            .OnComplete(() => highlightScaleTween = highlight.ScaleTo(0.9f, 1).Yoyo());
    }

    /// <summary>Counts the amount up over what was added to the reward last.</summary>
    public void UpdateValueAnimate()
    {
        CountText?.KillTweens(complete: true);
        CountText?.ScaleTo(1.2f, 0.05f).Yoyo(2);
        counting?.Kill();
        counting = Tween.Over(this, 0.6f, share => SetCount(Reward.FormatValueAnimate(share, IsUseAddedValue, IndexFormat)));
    }

    /// <returns>Whether something else stands in for the reward.</returns>
    public bool ContinueInit(RewardEntity reward, bool isUseFallBack, bool isCheckDupe)
    {
        counting?.Kill();
        if (dupReward is null && isCheckDupe)
            reward.TryGetFallBack(out dupReward);
        Reward = isUseFallBack ? dupReward ?? reward : reward;

        if (CountText is not null)
            SetCount(Reward.FormatValue(IsUseAddedValue, true, IndexFormat));
        DescribeText?.Text = IsShortName ? ShortNameOf(Reward, data) : Reward.Description() ?? NameOf(Reward, data);
        ShowIcon(data.GetRewardIcon(Reward.GetId(), Reward.IndexIcon()));
        return !ReferenceEquals(dupReward, reward);
    }

    /// <summary>What a small picture of the reward is called; a scroll's rank is on its picture.</summary>
    public static string ShortNameOf(RewardEntity reward, MainGameData data) => reward switch
    {
        ScrollReward => LocaleData.Instance.GetLocaleString("ITEM_SCROLLS"),
        _ => reward.Description() ?? NameOf(reward, data),
    };

    // A line of a list would look unfinished without a name.
    private static string NameOf(RewardEntity reward, MainGameData data)
    {
        var key = reward switch
        {
            SpeedUpReward => "ITEM_SPEED_UP",
            DiscountReward => "ITEM_DISCOUNT",
            CardReward => "ITEM_CARD",
            CurrencyReward currency => data.WareHouse.FindItem(currency.CurrencyType)?.GetKeyNameLocaleByLevel(0),
            _ => null,
        };
        return key is null ? "" : LocaleData.Instance.GetLocaleString(key);
    }

    private void ShowIcon(IconAsset? asset)
    {
        Art? icon = asset?.Icon;
        IconItem?.Art = icon;
        IconItemWorld?.Art = icon;
        if (HighlightIcon is not { } highlight)
            return;

        if (icon is null || asset?.SelectIcon is null)
        {
            highlightScaleTween?.Kill();
            highlight.Scaled(RestingHighlight).Art = null;
            return;
        }

        var selection = Art.Get(asset.SelectIcon);
        if (saveHighlightIconSize == Vector2.Zero)
            saveHighlightIconSize = highlight.Node.SizeDelta;
        highlight.Art = selection;
        highlight.Node.SizeDelta = Vector2.Abs(selection.Size - icon.Size + saveHighlightIconSize);
    }
}
