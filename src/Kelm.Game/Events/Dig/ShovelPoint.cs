using Kelm.Game.Data.Services;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Events.Dig;

/// <summary>One mound of the dig's field: a tap digs it up, and what lay in it rises from the hole.</summary>
public sealed partial class ShovelPoint : SelectLocationObject
{
    private const string Dig = "Dig";
    private const string IsOpenState = "IsOpenState";

    public readonly Signal onFlyReward = new();
    public readonly Signal onDigEffect = new();

    /// <summary>Gives the find of the point with that id; none stands for the medallion.</summary>
    public Func<int, RewardEntity?>? onOpenPoint;

    /// <summary>Pays for the dig, if it may happen.</summary>
    public Func<bool>? checkCanOpenPoint;

    private Node? selectRewardTr;
    private bool isEmpty;
    private bool isBackMove;

    public int IDPoint { get; }

    public override void OnSelect(Vector2 posTouch)
    {
        if (isEmpty || checkCanOpenPoint?.Invoke() != true)
            return;

        isEmpty = true;
        shovelAnimator.Fire(Dig);
        SelectItem(onOpenPoint?.Invoke(IDPoint));
    }

    public void SelectItem(RewardEntity? find)
    {
        HideRewards();
        selectRewardTr = find is null ? rewardMedalion.Node : reward.Node;
        selectRewardTr.SetActive(true);
        if (find is not null)
            reward.Init(find);
    }

    public void FirstStateEmpty()
    {
        isEmpty = true;
        shovelAnimator.Fire(IsOpenState);
    }

    /// <summary>Called at both ends of the shovel's swing; only the strike counts.</summary>
    public void DigEffect()
    {
        if (!isBackMove)
        {
            soil.Play();
            onDigEffect.Raise();
        }

        isBackMove = !isBackMove;
    }

    public void CompleteRewardGet()
    {
        if (selectRewardTr is null)
        {
            OutsideServices.Current.Crashes.SetKey("reward_tr_null", bool.TrueString);
            Log.Error($"Dig point {IDPoint} has nothing to hand over");
            return;
        }

        var copy = selectRewardTr.Clone().Tagged(EventBag.FlyTag);
        copy.SetParent(selectRewardTr.Parent!);
        copy.GetInChildren<Sprite>()?.SortingLayer = SortingLayer.OverUI;
        HideRewards();
        onFlyReward.Raise();
    }

    public void HideRewards()
    {
        reward.Hidden();
        rewardMedalion.Hidden();
    }
}
