using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Adepts;

namespace Kelm.Game.World.Workers.Figures;

// Being picked up by the player and dropped on another figure.
public sealed partial class AdeptView
{
    private const float ReleaseSeconds = 0.1f;

    /// <summary>Raised with the figure when it is grabbed, and with none when its drag is over.</summary>
    public readonly Signal<AdeptView?> onActivateMoveAdept = new();

    /// <summary>This figure's adept has been merged into that one.</summary>
    public readonly Signal<AdeptView, Adept> onMergeAdept = new();

    /// <summary>Asked every frame while the figure is in the hand, and at the release, for the partner under it.</summary>
    public Func<AdeptView, AdeptView?>? onCheckMerge;

    private Vector2 startMovePos;
    private Vector2 deltaStartPos;
    private AdeptView? adeptCatch;
    private bool isHeld;
    private bool isDragged;

    /// <summary>In the player's hand.</summary>
    public bool IsHeld => isHeld;

    public override bool IsCanMove() => !isHeld && !AdeptModel.IsRemoved;

    public override void OnSelect(Vector2 posTouch)
    {
        // A figure that walks under a resting finger is selected by the lift, and no release follows that.
        if (!IsCanMove() || Touches.Primary.Phase == PointerPhase.Ended)
            return;

        isHeld = true;
        startMovePos = Node.WorldPosition;
        deltaStartPos = posTouch - startMovePos;
        onActivateMoveAdept.Raise(this);
        AdeptModel.Player.MoveMergeElement(new(IsMove: true, IsCompleteMerge: false, KelmPlayer.MergeType.Adept));
        adeptInner?.EffectParent(false);
        adeptInner?.SetHeld(true);
    }

    public override void MoveObject(Vector2 pos)
    {
        if (!isHeld)
            return;

        JustMove(pos - deltaStartPos);
        isDragged = true;
        adeptCatch = onCheckMerge?.Invoke(this);
    }

    public override void EndMove()
    {
        if (!isHeld)
            return;

        // The drop counts where the figures stand at the release, not where they stood at the pointer's last move. A tap
        // that never moved the figure merges nothing, even beside a partner.
        if (isDragged)
            adeptCatch = onCheckMerge?.Invoke(this);
        isDragged = false;
        TryMerge();

        // Not a tween of the node: those end in the pool, and this one must always get to free the island.
        Tween.To(this, () => Node.WorldPosition, JustMove, startMovePos, ReleaseSeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(CompleteAdeptHandMove);
    }

    public void TryMerge() => startMovePos = adeptCatch?.Node.WorldPosition ?? startMovePos;

    public void CompleteAdeptHandMove()
    {
        if (!isHeld)
            return;

        var isMerged = IsActive && !AdeptModel.IsRemoved && adeptCatch is { IsActive: true } partner && MergeInto(partner);
        (adeptCatch, isHeld, isDragged) = (null, false, false);
        AdeptModel.Player.MoveMergeElement(new(IsMove: false, isMerged, KelmPlayer.MergeType.Adept));
        adeptInner?.EffectParent(true);
        adeptInner?.SetHeld(false);
        onActivateMoveAdept.Raise(null);
    }

    /// <summary>Ends a drag whose release will never come.</summary>
    public void CancelHandMove()
    {
        adeptCatch = null;
        CompleteAdeptHandMove();
    }

    // A pointer may rest while figures around it go on moving, so the partner is looked up again every frame; once
    // released, the figure is on its way to the one it was dropped on, or back.
    protected override void OnUpdate()
    {
        if (isDragged)
            adeptCatch = onCheckMerge?.Invoke(this);
    }

    private bool MergeInto(AdeptView partner)
    {
        var (caught, board) = (partner.AdeptModel, AdeptModel.UseBuilding().AdeptMergeWorker);
        if (caught.IsRemoved || !board.CanMergeOnField(AdeptModel, caught) || !caught.UpgradeLevel())
            return false;

        board.MergeOnField(AdeptModel, caught);
        caught.AddResources(AdeptModel.CountResources);
        partner.UIView?.ClearSelection();
        partner.ShowLoad(true);
        partner.PlayMergeEffect();
        AdeptModel.Player.RemoveUsedEntity(AdeptModel);
        onMergeAdept.Raise(this, caught);
        return true;
    }
}
