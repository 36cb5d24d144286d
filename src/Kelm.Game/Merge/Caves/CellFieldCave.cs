/*
 * Adapts the shared field to caves by supplying their merge worker, refusing closed plots and
 * refreshing a cave's numbers after a move.
 */
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Merge.Caves;

/// <summary>The cave board's field.</summary>
public sealed class CellFieldCave(IEnumerable<CellContainerCave> cells) : CellField<CellModel>(cells)
{
    protected override MergeWorker<CellModel> GetMergeWorker() => ModelBuilding.CaveMergeWorker;

    protected override bool ConditionDetectValid(CellContainer<CellModel> cell) =>
        base.ConditionDetectValid(cell) && cell is CellContainerCave { IsClose: false };

    /// <summary>
    /// The cast holds because the constructor takes only cave cells. False refreshes the numbers
    /// without redrawing the level's look.
    /// </summary>
    protected override void CompleteMovingPart(MovingPartCell<CellModel> movingPart) =>
        ((CellContainerCave)movingPart.CellContainer).UpdateResourcesCount(false);
}
