namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The upgraded Chapel has a cave and a second is affordable.</summary>
public sealed class MergeSlotCondition() : PlayerCondition(TutorialConditionType.MergeSlot)
{
    public override bool DoCondition(TutorialController controller)
    {
        if (Chapel is not { LevelUpgrade: >= 1, CaveMergeWorker: var board })
            return false;

        return board.ModelsMerge.Any(cave => board.IsBuySlot(cave.PositionInContainer)) && board.LeftPriceBuySlot() == 0;
    }
}
