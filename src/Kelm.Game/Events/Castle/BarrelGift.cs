using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Events.Castle;

/// <summary>One of the barrels that stand at a stop. A tap opens it on a reward, or on the frog.</summary>
public sealed partial class BarrelGift : SelectLocationObject
{
    private const string Open = "OpenBarrel";
    private const string Hide = "HideBarrel";

    public readonly Signal<Vector2> onOpen = new();
    public readonly Signal onShowHideEffect = new();

    private bool isFrog;
    private bool isLockCompleteOpen;

    /// <summary>Draws what the barrel holds; none for the frog.</summary>
    public Func<RewardEntity?>? onTap { get; set; }

    public void SetTypeBarrel(TypeBarrel type)
    {
        var art = $"events/castle/barrel-{type.ToString().ToLowerInvariant()}";
        (cask.Art, lid.Art) = ($"{art}#cask", $"{art}#lid");
    }

    public void OpenBarrelState(RewardEntity? reward)
    {
        isFrog = reward is null;
        frogReward.Node.SetActive(isFrog);
        rewardObject.Node.SetActive(!isFrog);

        // A copy, because showing a reward settles its amount, and the bag's entry is the same entity.
        if (reward is not null)
            rewardObject.Init(reward.Detach());
    }

    public override void OnSelect(Vector2 posTouch)
    {
        if (isLockCompleteOpen)
            return;

        OpenBarrelState(onTap?.Invoke());
        anim.Fire(Open);
    }

    public void HideBarrel() => anim.Fire(Hide);

    public void HideRewards()
    {
        rewardObject.Node.SetActive(false);
        frogReward.Node.SetActive(false);
    }

    protected override void OnEnable() => isLockCompleteOpen = true;

    private void UnlockCompleteOpen()
    {
        isLockCompleteOpen = false;
        onShowHideEffect.Raise();
    }

    private void OnCompleteOpen()
    {
        if (isFrog)
        {
            frogReward.Play("attack", then: "idle");
            return;
        }

        onOpen.Raise(rewardObject.IconItem.Node.WorldPosition);
        HideRewards();
    }

    private void ActivateEffectHide() =>
        Effects.Poof().Scaled(1.8f).Sorted(SortingLayer.Foreground, 1).PlayOnce(Node.Parent!, Node.WorldPosition + Vector2.UnitY);

    private void HideBarrelAfterVfxComplete() => Node.SetActive(false);
}
