using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Puts a free cave on the first plot of the selected island.</summary>
public sealed class SpawnCellStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) =>
        kelmPlayer.SelectBuilding.CaveMergeWorker.BuySlotInner(0, -1, isUpdateData: true, isChangeEmptyData: true);
}
