/*
 * Adds the adept board's own reactions to what CellContainer already does with a token. The two
 * event overrides mirror each other, because InjectModel clears the old token's events before it
 * adds the new one's. A rise in the token's value starts the merge animation in the inner view,
 * and its return from the field makes the icon bounce.
 */
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Merge.Tokens;

/// <summary>A cell of the adept board.</summary>
public sealed class CellContainerAdept : CellContainer<AdeptMergeModel>
{
    private readonly CellInnerAdept inner;
    private readonly MergeAdeptAnimation mergeAdeptAnimation;
    private bool isAnimateMovePart;

    public CellContainerAdept()
        : base(new CellInnerAdept())
    {
        inner = GetCellInner<CellInnerAdept>()!;
        mergeAdeptAnimation = inner.MergeAnimation;
    }

    public override void CompleteToEmptyState() => inner.SetActiveMainView(CurrentModel is not null);

    protected override void AddedModelEvents(AdeptMergeModel model)
    {
        base.AddedModelEvents(model);
        model.onReturnFromField.Add(ReturnFromField);
    }

    protected override void ClearModelEvents(AdeptMergeModel model)
    {
        base.ClearModelEvents(model);
        model.onReturnFromField.Remove(ReturnFromField);
    }

    protected override void MergeComplete()
    {
        base.MergeComplete();
        var piece = (MovingPartAdept)inner.MovingPart;
        var level = piece.GetIndexIcon();
        // The level is read as already raised: index 3 gives picture 3 as the new one and 2 as the
        // old.
        mergeAdeptAnimation.StartAnimation(piece.GetSpriteForIcon(level), piece.GetSpriteForIcon(level - 1));
    }

    private void ReturnFromField()
    {
        // A signal during a running bounce is dropped, so two scale tweens never pull at the icon
        // together.
        if (isAnimateMovePart)
            return;

        isAnimateMovePart = true;
        inner.IconRect.ScaleTo(1.5f, 0.1f).Yoyo(2).OnComplete(() => isAnimateMovePart = false);
    }
}
