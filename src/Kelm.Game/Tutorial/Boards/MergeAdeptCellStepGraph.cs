/*
 * Has the player merge two matching tokens of the adept board. StepStart picks a pair, locks it
 * and starts the hand of the base class, which polls IsOver each frame and passes on the player's
 * drags through MoveMerge. StepEnd lifts the locks.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Tokens;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Asks for one token of the adept board to be dragged onto its twin, which cannot be picked up meanwhile.</summary>
public sealed class MergeAdeptCellStepGraph : TokenDragStep
{
    private BoardPair<AdeptMergeModel> pair = null!;
    private bool isCompleteMerge;

    protected override bool IsOver => isCompleteMerge || pair.IsBroken;

    /// <summary>
    /// The hand goes from the second to the first, because Protect locks the moving part of the
    /// first.
    /// </summary>
    protected override (Vector2 From, Vector2 To) Way => (pair.Second.Node.WorldPosition, pair.First.Node.WorldPosition);

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if (BoardPair<AdeptMergeModel>.Find(Stage.Find<CellFieldAdept>()?.Cells ?? []) is not { } found)
            return false;
        (pair, isCompleteMerge) = (found, false);
        Protect(true);
        Demonstrate(controller, param);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        base.StepEnd(controller, param);
        Protect(false);
    }

    protected override void MoveMerge(KelmPlayer.MergeResult result)
    {
        base.MoveMerge(result);
        // Once true it stays true, so a later report without a merge cannot clear it.
        isCompleteMerge |= result.IsCompleteMerge;
    }

    private void Protect(bool isOn)
    {
        foreach (var token in (AdeptMergeModel[])[pair.FirstPiece, pair.SecondPiece])
            token.IsLockMoveToEmpty = token.IsLockMoveOnField = isOn;
        // Read anew each time, since the cell may have no moving part left when the step ends.
        if (pair.First.MovingPart is { } target)
            target.IsLockMove = target.IsLockFull = isOn;
    }
}
