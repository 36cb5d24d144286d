/*
 * Has the player merge two matching caves. StepStart finds a pair, keeps both from being moved to
 * an empty cell, and listens to the two cells and to the player's drags; StepEnd takes all of that
 * back. The base class waits until a merge is reported or a piece has left its cell.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Asks for one cave to be dragged onto its twin.</summary>
public sealed class MergeTwoSlotsStepGraph : MergePairStep
{
    private static readonly Vector2 HandOffset = new(0.7f, -0.6f);

    private BoardPair<CellModel> pair = null!;
    private bool isMerge;

    protected override bool IsOver => isMerge || pair.IsBroken;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Find returns the first match, so the reversed list prefers the caves that the stage
        // lists last.
        if (BoardPair<CellModel>.Find(Enumerable.Reverse(Stage.FindAll<CellContainerCave>())) is not { } found)
            return false;
        (pair, isMerge) = (found, false);
        pair.FirstPiece.IsLockMoveToEmpty = pair.SecondPiece.IsLockMoveToEmpty = true;
        pair.First.onMergeComplete.Add(MergeComplete);
        pair.Second.onMergeComplete.Add(MergeComplete);
        kelmPlayer.onMoveMergeElement.Add(MoveMergeElement);
        Demonstrate(controller, param, pair.First.Node, pair.Second.Node, HandOffset);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        base.StepEnd(controller, param);
        // The locks come off the pieces stored in the pair, as the cells may hold others by now.
        pair.FirstPiece.IsLockMoveToEmpty = pair.SecondPiece.IsLockMoveToEmpty = false;
        pair.First.onMergeComplete.Remove(MergeComplete);
        pair.Second.onMergeComplete.Remove(MergeComplete);
        kelmPlayer.onMoveMergeElement.Remove(MoveMergeElement);
    }

    private void MergeComplete(CellContainer<CellModel> cell) => isMerge = true;

    private void MoveMergeElement(KelmPlayer.MergeResult result) => ShowHeld(result.IsMove);
}
