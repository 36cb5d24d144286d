using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Counts finished merges of one kind, silently: the flying quest icon tells the views.</summary>
public abstract class MergeChecker(QuestType type, KelmPlayer.MergeType mergeType) : QuestChecker(type)
{
    private bool isCheck;

    public override bool IsCheckComplete => isCheck;

    /// <summary>Quest texts count levels from 1.</summary>
    protected BigInteger TargetLevel => Quest.ExtraGoal - 1;

    public override void StopCheck(QuestEntity quest)
    {
        // It listens for one merge more, which clears IsCheckComplete after the last icon has flown.
    }

    protected override void Subscribe()
    {
        Quest.Player.onMoveMergeElement.Remove(Moved);
        Quest.Player.onMoveMergeElement.Add(Moved);
    }

    /// <summary>Whether the merge just finished counts. A piece that makes it count is not counted again.</summary>
    protected virtual bool ClaimMerge() => true;

    protected void Count(bool isCounted)
    {
        isCheck = isCounted;
        if (isCounted)
            Quest.UpdateCurrentValue(Quest.CurrentValue + 1, false);
    }

    private void Moved(KelmPlayer.MergeResult result)
    {
        if (!result.IsCompleteMerge || result.Type != mergeType)
            return;

        var isOpen = !Quest.IsValueEqualGoal;
        if (!isOpen)
            Quest.Player.onMoveMergeElement.Remove(Moved);
        Count(isOpen && ClaimMerge());
    }
}
